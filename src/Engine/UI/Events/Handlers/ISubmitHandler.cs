namespace Engine.UI;

/// <summary>Hears the confirm button while the object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
