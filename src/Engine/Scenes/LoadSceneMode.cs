/*
 * Decides whether an activated scene replaces or joins others.
 */
namespace Brewhaven.Engine.Scenes;

/// <summary>
/// Single unloads the rest only at activation, sparing the persistent scene.
/// </summary>
public enum LoadSceneMode { Single, Additive }
