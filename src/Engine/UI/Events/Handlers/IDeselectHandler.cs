namespace Engine.UI;

/// <summary>Hears the object cease to be the selection, which it still is during the notice.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
