namespace Brewhaven.Engine.Input;

/// <summary>Receives the press on the object under the pointer.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }
/// <summary>Receives the release, on the object that got the press.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }
/// <summary>Receives a tap: press and release on the same object without a drag.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData eventData); }
public interface IDragHandler { void OnDrag(PointerEventData eventData); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData eventData); }
