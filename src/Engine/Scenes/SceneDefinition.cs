using System.Collections;

namespace Brewhaven.Engine.Scenes;

/// <summary>
/// How to build a scene. The builder creates the scene's objects and may yield between chunks
/// of work (any value); each yield is one frame of the background load.
/// </summary>
public sealed record SceneDefinition(int buildIndex, string name, Func<IEnumerable> build);
