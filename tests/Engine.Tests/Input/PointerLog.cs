/*
 * Handles press, release, click and drag alike, so its object can be the target of each, and
 * appends what it hears to a list shared between targets, which shows both who was chosen and in
 * what order.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.Tests.Input;

/// <summary>Takes every pointer notice and writes it to a shared log as "object:notice".</summary>
public sealed class PointerLog : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> log { get; set; } = new();

    void Write(string notice) => log.Add(name + ":" + notice);

    public void OnPointerDown(PointerEventData eventData) => Write("down");
    public void OnPointerUp(PointerEventData eventData) => Write("up");
    /// <summary>
    /// A click is logged as "tap", the word the tests compare with.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData) => Write("tap");
    public void OnBeginDrag(PointerEventData eventData) => Write("begin");
    public void OnDrag(PointerEventData eventData) => Write("drag");
    public void OnEndDrag(PointerEventData eventData) => Write("end");
}
