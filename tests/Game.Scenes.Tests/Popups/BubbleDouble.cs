using Brewhaven.Popups;

namespace Brewhaven.Game.Scenes.Tests.Popups;

/// <summary>The alchemist's bubble as the idle chat sees it: shown once enabled, fading once told.</summary>
sealed class BubbleDouble : ISpeechBubble
{
    public readonly List<string> calls = new();
    public bool isActive { get; set; }
    public bool isFading { get; set; }

    public void EnableBubble() { calls.Add("enable"); isActive = true; }
    public void FadeBubble() { calls.Add("fade"); isFading = true; }
}
