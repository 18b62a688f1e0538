using Brewhaven.Platform;

namespace Brewhaven.Game.TestKit;

/// <summary>An alert service that records what it was asked and answers only when the test does.</summary>
public sealed class AlertDouble : INativeAlert
{
    /// <summary>Each alert asked for, its buttons joined with '|'.</summary>
    public readonly List<(string title, string message, string buttons)> shown = new();
    Action<string>? answer;

    public bool isOpen { get; private set; }

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered)
    {
        shown.Add((title, message, string.Join("|", buttons)));
        answer = answered;
        isOpen = true;
    }

    /// <summary>The player picks the button labelled <paramref name="label"/>.</summary>
    public void Answer(string label)
    {
        var answered = answer;
        (answer, isOpen) = (null, false);
        answered?.Invoke(label);
    }
}
