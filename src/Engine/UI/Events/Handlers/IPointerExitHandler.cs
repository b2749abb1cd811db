namespace Engine.UI;

/// <summary>Hears a pointer leave the object or lift from it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
