using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>All objects of one run, with the schedules that drive them.</summary>
internal sealed class World
{
    private readonly Dictionary<string, List<SceneObject>> _activeByTag = [];
    private readonly List<EngineObject> _doomed = [];

    public World(IContent content)
    {
        Operations = new SceneOperationQueue(this, content);
        Preparations = new ScenePreparations(content);
        Scenes = [PersistentScene];
        ActiveScene = AddUnnamedScene();
    }

    public static World Current => GameLoop.Current.World;

    public Scene PersistentScene { get; } = new("Persistent") { IsLoaded = true, IsPopulated = true };

    /// <summary>The loaded scenes, the persistent one last.</summary>
    public List<Scene> Scenes { get; }

    public Scene ActiveScene { get; set; }

    public float LoadedAt { get; set; }

    public SceneOperationQueue Operations { get; }

    public ScenePreparations Preparations { get; }

    public BehaviourSchedule Behaviours { get; } = new();

    public RoutineRunner Routines { get; } = new();

    /// <summary>Every class of component that has been created in this run.</summary>
    public HashSet<Type> CreatedKinds { get; } = [];

    public void Add(Scene scene)
    {
        scene.IsLoaded = true;
        Scenes.Insert(Scenes.Count - 1, scene);
    }

    /// <summary>Takes in the objects that are made while no real scene is loaded.</summary>
    public Scene AddUnnamedScene()
    {
        var scene = new Scene("") { IsPopulated = true };
        Add(scene);
        return scene;
    }

    public List<SceneObject> ActiveWithTag(string tag) =>
        _activeByTag.TryGetValue(tag, out var tagged) ? tagged : _activeByTag[tag] = [];

    public void DestroyLater(EngineObject target) => _doomed.Add(target);

    public void RunDestruction()
    {
        // Destroying one thing may doom another, which then goes in the same pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i] is SceneObject { IsDestroyed: false } sceneObject)
                Destruction.DestroyNow(sceneObject);
            else if (_doomed[i] is Component { IsDestroyed: false } component)
                Destruction.DestroyNow(component);
        }

        _doomed.Clear();
    }

    public void DestroyAll() => Destruction.DestroyNow([.. Scenes.SelectMany(scene => scene.Roots)]);
}
