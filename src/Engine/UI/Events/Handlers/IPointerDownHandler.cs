namespace Engine.UI;

/// <summary>Hears a press on the object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
