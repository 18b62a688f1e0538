using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.UI;

namespace Brewhaven.Popups;

/// <summary>
/// The game's own modal alert: a title, a message and one button per label in a row. It answers
/// with the chosen label; the back key chooses the last button (the "no" of a yes/no alert).
/// </summary>
public sealed class AlertDialog : MonoBehaviour, INativeAlert
{
    public const float ButtonHeight = 150f, ButtonGap = 40f, MaxButtonWidth = 360f;

    public Text? titleLabel, messageLabel;
    /// <summary>The row the buttons are laid out in, left to right in the order given.</summary>
    public RectTransform? buttonRow;
    public Sprite? buttonSprite;

    readonly List<Button> buttons = new();
    string[] labels = [];
    Action<string>? answered;
    int shownFrame = -1;
    bool backPressed;

    public bool isOpen => gameObject.activeInHierarchy;

    /// <summary>The labels of the buttons now shown, in order.</summary>
    public IReadOnlyList<string> buttonLabels => labels;

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered)
    {
        if (titleLabel != null) { titleLabel.text = title; titleLabel.font = LanguageWizard.GetCurrentFont(); }
        if (messageLabel != null) { messageLabel.text = message; messageLabel.font = LanguageWizard.GetCurrentFont(); }
        labels = buttons.ToArray();
        this.answered = answered;
        shownFrame = Time.frameCount;
        backPressed = false;
        gameObject.SetActive(true);
        LayOut();
    }

    /// <summary>Closes the dialog and answers with <paramref name="label"/>.</summary>
    public void Answer(string label)
    {
        if (!isOpen) return;
        gameObject.SetActive(false);
        var reply = answered;
        answered = null;
        reply?.Invoke(label);
    }

    protected override void Update()
    {
        // Only a press that began while the dialog was up counts: the one that opened it (the
        // back key asking to quit) must not answer it on its release.
        if (Input.GetKeyDown(KeyCode.Escape) && Time.frameCount != shownFrame) backPressed = true;
        if (Input.GetKeyUp(KeyCode.Escape) && backPressed && labels.Length > 0) Answer(labels[^1]);
    }

    void LayOut()
    {
        foreach (var b in buttons) if (b != null) { b.gameObject.SetActive(false); Destroy(b.gameObject); }
        buttons.Clear();
        if (buttonRow == null || labels.Length == 0) return;
        var rowWidth = buttonRow.sizeDelta.x;
        var width = MathF.Min(MaxButtonWidth, (rowWidth - ButtonGap * (labels.Length - 1)) / labels.Length);
        var start = -(width * labels.Length + ButtonGap * (labels.Length - 1)) / 2 + width / 2;
        for (var i = 0; i < labels.Length; i++)
        {
            var label = labels[i];
            var button = Ui.Button("AlertButton" + i, buttonRow, new Vector2(0.5f, 0.5f), new Vector2(start + i * (width + ButtonGap), 0),
                new Vector2(width, ButtonHeight), buttonSprite, () => Answer(label), sliced: true);
            Ui.Caption(button.gameObject, label, 56);
            buttons.Add(button);
        }
    }
}
