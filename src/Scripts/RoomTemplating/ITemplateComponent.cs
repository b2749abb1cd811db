/// <summary>A piece of a location's layout.</summary>
public interface ITemplateComponent
{
    /// <summary>Works out anew what follows from the object's place.</summary>
    void ResetComponent();
}
