namespace Engine.UI;

/// <summary>Hears the end of a press that the object took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
