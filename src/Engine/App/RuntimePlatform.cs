namespace Brewhaven.Engine.App;

/// <summary>
/// Names the desktop systems a game can run on, plus a headless case.
/// </summary>
public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Headless }
