using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.UI;

/// <summary>An on/off control: a tap flips it, its check mark shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool on;

    public UiEvent<bool> onValueChanged { get; } = new();
    /// <summary>The check mark, shown while on.</summary>
    public Graphic? graphic { get; set; }

    public bool isOn { get => on; set => Set(value, notify: true); }

    /// <summary>Sets the value without calling the listeners (scene code restoring a stored setting).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (graphic != null) graphic.enabled = value;
        if (on == value) return;
        on = value;
        if (notify) onValueChanged.Invoke(value);
    }

    protected override void Awake() { if (graphic != null) graphic.enabled = on; }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !on;
    }
}
