namespace Engine.UI;

/// <summary>Hears the object become the selection.</summary>
public interface ISelectHandler
{
    void OnSelect();
}
