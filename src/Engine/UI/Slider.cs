/*
 * Keeps a number within a range and maps it to and from a position along the control. Presses and
 * drags go through Follow, which turns the pointer's place into a value; the value property and
 * SetValueWithoutNotify both end in Set, which clamps, stores, moves the fill and handle, and then
 * raises onValueChanged if asked.
 */
using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.UI;

/// <summary>A horizontal value control: press or drag along it; the fill grows from the left and the handle follows.</summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler
{
    float current;

    public float minValue { get; set; }
    public float maxValue { get; set; } = 1f;
    public bool wholeNumbers { get; set; }
    public UiEvent<float> onValueChanged { get; } = new();
    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? fillRect { get; set; }
    /// <summary>Placed at the value.</summary>
    public RectTransform? handleRect { get; set; }

    public float value { get => current; set => Set(value, notify: true); }
    /// <summary>
    /// Equal ends give 0 instead of a division by zero.
    /// </summary>
    public float normalizedValue => maxValue == minValue ? 0 : (current - minValue) / (maxValue - minValue);

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        // Ordering the ends first lets the clamp work when minValue is above maxValue.
        v = Mathf.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        var changed = v != current;
        current = v;
        // Runs even when the value is unchanged, and before the event, so handlers find the
        // visuals up to date.
        Place();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    void Place()
    {
        var t = normalizedValue;
        if (fillRect != null) { fillRect.anchorMin = Vector2.zero; fillRect.anchorMax = new Vector2(t, 1); fillRect.sizeDelta = Vector2.zero; fillRect.anchoredPosition = Vector2.zero; }
        if (handleRect != null) { handleRect.anchorMin = handleRect.anchorMax = new Vector2(t, 0.5f); handleRect.anchoredPosition = Vector2.zero; }
    }

    protected override void Awake() => Place();

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData);
    public void OnDrag(PointerEventData eventData) => Follow(eventData);

    void Follow(PointerEventData e)
    {
        if (!IsInteractable() || transform is not RectTransform rt) return;
        var local = rt.InverseTransformPoint(e.worldPosition);
        var r = rt.rect;
        // With range 0 to 10 on a 200-wide rectangle, a press 150 from the left gives 0.75, so
        // 7.5, or 8 with wholeNumbers.
        value = minValue + Mathf.Clamp01((local.x - r.xMin) / MathF.Max(1e-6f, r.width)) * (maxValue - minValue);
    }
}
