namespace Engine.UI;

/// <summary>Hears a pointer come over the object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
