using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>Loads and unloads scenes by name, and tells of it.</summary>
public static class SceneLoader
{
    /// <summary>Told after a scene's objects were created and enabled, before their starts.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>
    /// Told with the previous and the new scene. After a single load the previous one's name is empty.
    /// </summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>The scene that takes in new objects.</summary>
    public static Scene ActiveScene => World.Current.ActiveScene;

    /// <summary>The scene of the objects that outlive every load.</summary>
    public static Scene PersistentScene => World.Current.PersistentScene;

    /// <summary>The scenes that are loaded, the persistent one last.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => World.Current.Scenes;

    /// <summary>Game time since a scene last replaced all others.</summary>
    public static float TimeSinceLoad => Time.Now - World.Current.LoadedAt;

    public static bool HasScene(string name) => GameLoop.Current.Content.HasScene(name);

    /// <summary>The scene of that name that is loaded or on its way; else <see cref="Scene.None"/>.</summary>
    public static Scene GetScene(string name) =>
        World.Current.Operations.FindLoading(name)
        ?? World.Current.Scenes.Find(scene => scene.Name == name)
        ?? Scene.None;

    /// <exception cref="ArgumentException">No scene has that name.</exception>
    public static SceneOperation Load(string name, LoadMode mode = LoadMode.Single) =>
        HasScene(name)
            ? World.Current.Operations.Add(new SceneOperation(new Scene(name), mode))
            : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>
    /// Builds the scene over the frames to come, a little each frame, so that loading it later only copies it. A scene
    /// that is built already, or has no such name, is left alone.
    /// </summary>
    public static void Prepare(string name) => World.Current.Preparations.Add(name);

    public static SceneOperation Unload(Scene scene) => World.Current.Operations.Add(new SceneOperation(scene, null));

    public static void SetActiveScene(Scene scene)
    {
        var previous = ActiveScene;
        if (scene == previous || !scene.IsLoaded)
            return;

        World.Current.ActiveScene = scene;
        RaiseActiveSceneChanged(previous, scene);
    }

    internal static void RaiseLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            World.Current.LoadedAt = Time.Now;
        Notice.Raise(SceneLoaded, scene, mode);
    }

    internal static void RaiseUnloaded(Scene scene) => Notice.Raise(SceneUnloaded, scene);

    internal static void RaiseActiveSceneChanged(Scene previous, Scene next) =>
        Notice.Raise(ActiveSceneChanged, previous, next);

    internal static void ForgetListeners() => (SceneLoaded, SceneUnloaded, ActiveSceneChanged) = (null, null, null);
}
