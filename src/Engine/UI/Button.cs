/*
 * Turns pointer events into a tint and a tap callback. The down and up handlers only record the
 * press; LateUpdate combines that flag with the inherited IsInteractable to choose the colour, and
 * a click checks IsInteractable again before it raises onClick.
 */
using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.UI;

/// <summary>A tappable control: dims while pressed or not interactable, and calls <see cref="onClick"/> on a tap.</summary>
public sealed class Button : Selectable, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public UiEvent onClick { get; } = new();
    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.8f, 0.8f, 0.8f, 1f);
    public Color disabledColor { get; set; } = new(0.62f, 0.62f, 0.62f, 0.75f);
    bool pressed;

    protected override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected override void LateUpdate()
    {
        if (targetGraphic == null) return;
        // The disabled colour is tested first, so it wins even while pressed is still true.
        targetGraphic.stateTint = !IsInteractable() ? disabledColor : pressed ? pressedColor : normalColor;
    }

    public void OnPointerDown(PointerEventData eventData) => pressed = true;
    public void OnPointerUp(PointerEventData eventData) => pressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
