namespace Engine.UI;

/// <summary>Hears a press and release on the object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
