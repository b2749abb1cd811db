/// <summary>Marks, below a room template, one thing in that room that counts towards completion.</summary>
public sealed class RoomContent : Behaviour
{
    [Authored] public string TargetContent { get; set; } = "";

    public string CreateId() => SceneObject.Scene.Name;
}
