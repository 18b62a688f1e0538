namespace Brewhaven.Game.TestKit;

/// <summary>What the popups asked of the outside world: web pages to open and adverts to show.</summary>
public sealed class PopupServices
{
    public readonly List<string> opened = new();
    public readonly List<(int reward, bool coins, string name)> adverts = new();

    /// <summary>Whether a video is ready when the popups ask; a test may change it at any time.</summary>
    public bool adReady = true;
}
