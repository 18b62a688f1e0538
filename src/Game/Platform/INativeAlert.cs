namespace Brewhaven.Platform;

/// <summary>A modal dialog with a title, a message and several buttons, answering with the chosen button's label.</summary>
public interface INativeAlert
{
    /// <summary>A dialog is waiting for its answer.</summary>
    bool isOpen { get; }

    /// <summary>
    /// Shows the dialog; <paramref name="answered"/> is called once with the label of the button
    /// chosen. Showing another dialog while one is open replaces it, and the first is never answered.
    /// </summary>
    void Show(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered);
}
