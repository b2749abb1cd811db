/// <summary>Finds a room. While the player passes from one to the next, two are loaded.</summary>
public static class RoomLookup
{
    /// <summary>The room of the active scene.</summary>
    public static Room? Current => In(SceneLoader.ActiveScene);

    public static Room? In(Scene scene) => MultiSceneWorkflow.FindObjectWithTag(Tags.Room, scene)?.GetComponent<Room>();

    public static Room? InAnyScene() => Find.WithTag(Tags.Room)?.GetComponent<Room>();
}
