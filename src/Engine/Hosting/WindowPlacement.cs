namespace Brewhaven.Engine.Hosting;

/// <summary>Where the window stands on the desktop and how big it is when not full screen, and whether it fills the screen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen);

/// <summary>A window that can say where it stands, so the next start can open it there.</summary>
public interface IPlacedWindow
{
    WindowPlacement placement { get; }
}

/// <summary>A picture for the window's title bar and the task bar: straight RGBA bytes, rows from the top.</summary>
public sealed record WindowIcon(int Width, int Height, byte[] Rgba);
