namespace Lab;

/// <summary>Makes its object follow the pointer, over its siblings.</summary>
sealed class Draggable : Component, IDragHandler
{
    Vector2 _grab;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _grab = Object.WorldPosition - pointer.PressPosition;
        Object.BringToFront();
    }

    public void OnDrag(PointerEvent pointer) => Object.WorldPosition = pointer.Position + _grab;

    public void OnEndDrag(PointerEvent pointer) { }
}
