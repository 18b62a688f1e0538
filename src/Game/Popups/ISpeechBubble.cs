namespace Brewhaven.Popups;

/// <summary>The alchemist's speech bubble as the idle chat drives it.</summary>
public interface ISpeechBubble
{
    /// <summary>The bubble is on screen (its object active in the hierarchy).</summary>
    bool isActive { get; }
    /// <summary>The bubble is already fading out.</summary>
    bool isFading { get; }
    void EnableBubble();
    void FadeBubble();
}
