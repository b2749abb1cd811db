/// <summary>The id under which an object's state is remembered between visits. It is unique in its location.</summary>
public sealed class UniqueObjectID : Component
{
    [Authored] public string ID { get; set; } = "";
}
