namespace Engine.UI;

/// <summary>Hears a drag that began on the object. Taking one ends the press of any other object.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
