/// <summary>
/// Tells room objects when their room has become the current one: either it was loaded on its own, or it was loaded
/// beside another room that has now gone. Call these in <c>OnEnable</c>; they hold until the owner is disabled.
/// </summary>
public static class RoomArrivalExtensions
{
    public static void ListenForRoomArrival(this Behaviour owner, Action arrived)
    {
        ListenForLoneLoad(owner, arrived);
        owner.Listen<SceneUnloadCompleted>(_ => arrived());
    }

    /// <summary>The same, straight from the engine's notices, and only for the room that stays.</summary>
    public static void ListenForSceneTakeOver(this Behaviour owner, Action arrived)
    {
        ListenForLoneLoad(owner, arrived);
        Action<Scene> onUnloaded = _ =>
        {
            if (owner.IsInActiveScene())
                arrived();
        };
        SceneLoader.SceneUnloaded += onUnloaded;
        owner.WhenDisabled(static listener => SceneLoader.SceneUnloaded -= listener, onUnloaded);
    }

    public static bool IsInActiveScene(this Component component) =>
        component.SceneObject.Scene == SceneLoader.ActiveScene;

    /// <summary>
    /// Whether the owner came to life in a room that had already arrived, and so will hear of no arrival: it was
    /// spawned there, or first switched on there, after the room's own objects. While the room that the player left
    /// is still loaded, the arrival is yet to be told.
    /// </summary>
    public static bool IsBornIntoCurrentRoom(this Component component) =>
        component.SceneObject.Scene is { IsPopulated: true } scene && scene == SceneLoader.ActiveScene
        && IsAlone(scene);

    private static bool IsAlone(Scene room)
    {
        foreach (var scene in SceneLoader.LoadedScenes)
        {
            if (scene != room && scene != SceneLoader.PersistentScene)
                return false;
        }

        return true;
    }

    /// <summary>Only the first of the two: the room was loaded on its own.</summary>
    public static void ListenForLoneLoad(this Behaviour owner, Action arrived)
    {
        Action<Scene, Scene> onChanged = (previous, _) =>
        {
            if (previous.Name.Length == 0)
                arrived();
        };
        SceneLoader.ActiveSceneChanged += onChanged;
        owner.WhenDisabled(static listener => SceneLoader.ActiveSceneChanged -= listener, onChanged);
    }
}
