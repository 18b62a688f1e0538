/*
 * Edits one line of text while focused, and shows it through a label and a placeholder. A click
 * sets the focus; Update then feeds typed characters and Backspace through the text property,
 * which applies the limit, refreshes the display and raises onValueChanged. Losing focus raises
 * onEndEdit.
 */
using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.UI;

/// <summary>A one-line text entry: a tap gives it the keyboard; typing edits it, Return or a tap elsewhere ends the edit.</summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    string value = "";

    public Text? textComponent { get; set; }
    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder { get; set; }
    public int characterLimit { get; set; }
    public bool isFocused { get; private set; }
    public UiEvent<string> onValueChanged { get; } = new();
    public UiEvent<string> onEndEdit { get; } = new();

    public string text
    {
        get => value;
        // The limit is applied before the comparison, so typing into a full field raises no event.
        // The new value is stored and shown before handlers run.
        set { var v = Limit(value ?? ""); if (v == this.value) { Show(); return; } this.value = v; Show(); onValueChanged.Invoke(v); }
    }

    public void ActivateInputField() { if (!IsInteractable()) return; isFocused = true; Show(); }
    /// <summary>
    /// Focus is cleared before onEndEdit, so a handler that calls this again returns at once.
    /// </summary>
    public void DeactivateInputField() { if (!isFocused) return; isFocused = false; Show(); onEndEdit.Invoke(value); }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    protected override void Awake() => Show();

    protected override void Update()
    {
        if (!isFocused) return;
        if (Input.Input.GetMouseButtonDown(0) && Input.EventSystem.RaycastAt(Input.Input.mousePosition) is { } hit && !hit.transform.IsChildOf(transform))
        { DeactivateInputField(); return; }
        var typed = Input.Input.inputString;
        // Control characters are dropped here because Backspace and Return are handled as keys
        // below.
        if (typed.Length > 0) text = value + string.Concat(typed.Where(c => !char.IsControl(c)));
        if (Input.Input.GetKeyDown(KeyCode.Backspace) && value.Length > 0) text = value[..^1];
        if (Input.Input.GetKeyDown(KeyCode.Return)) DeactivateInputField();
    }

    string Limit(string s) => characterLimit > 0 && s.Length > characterLimit ? s[..characterLimit] : s;

    void Show()
    {
        if (textComponent != null) textComponent.text = value + (isFocused ? "|" : "");
        if (placeholder != null) placeholder.enabled = value.Length == 0;
    }
}
