namespace Brewhaven.Engine.Animation;

/// <summary>Which clock drives playback.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: slows with the time scale and stops when it is 0.</summary>
    Normal,
    /// <summary>Real time: keeps playing while the game is paused (menus, pop-ups).</summary>
    UnscaledTime,
}
