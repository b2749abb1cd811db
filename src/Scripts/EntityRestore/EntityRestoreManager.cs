/// <summary>Collects the state of a room's entities when the player leaves it, and hands it back on return.</summary>
public sealed class EntityRestoreManager : Behaviour
{
    /// <summary>
    /// Entities enter on creation and leave on destruction, so inactive ones stay listed, and those
    /// of more than one loaded scene may be present together.
    /// </summary>
    private readonly List<RestorableEntity> restorableEntities = [];

    // All four are set back by the cinematic controller, on the manager of the room that it returns to.
    public string CurrentScene { get; set; } = "";

    public string LastScene { get; set; } = "";

    /// <summary>
    /// Tells whether the player came straight back: after the rooms A, B, A it equals CurrentScene,
    /// after A, B, C it does not.
    /// </summary>
    public string SecondToLastScene { get; set; } = "";

    public EntityLifeCycleData Data { get; set; } = new();

    public void Register(RestorableEntity? entity)
    {
        if (entity.Exists() && !restorableEntities.Contains(entity))
            restorableEntities.Add(entity);
    }

    public void UnRegister(RestorableEntity entity) => restorableEntities.Remove(entity);

    public void Save()
    {
        foreach (var entity in EntitiesIn(SceneLoader.ActiveScene))
            entity.PopulateData(Data);
    }

    public void Load(Scene scene)
    {
        foreach (var entity in EntitiesIn(scene))
            entity.RestoreData(Data);
    }

    /// <summary>
    /// Wiping alone would not last, because the next Save would write the present entities' state
    /// again. They are therefore told to stop writing as well.
    /// </summary>
    public void ResetData()
    {
        Data.WipeData();
        foreach (var entity in restorableEntities)
            entity.ResetEntity();
    }

    public void ResetDataByLifeCycleUsage(EntityLifeCycleDataUsage usage)
    {
        Data.WipeDataByLifeCycleUsage(usage);
        foreach (var entity in restorableEntities)
            entity.ResetEntityByLifeCycleUsage(usage);
    }

    protected override void OnEnable()
    {
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        SceneLoader.SceneUnloaded += OnSceneUnloaded;
        this.Listen<PlayerLeftTheRoomEvent>(_ => Save());
        this.Listen<PlayerEnterLocalPassageEvent>(_ => Save());
        this.Listen<LocationChangingEvent>(_ => ResetData());
        // A rest forgets only what is kept under AlwaysUse, while a change of location forgets
        // everything.
        this.Listen<GameSavingEvent>(_ => ResetDataByLifeCycleUsage(EntityLifeCycleDataUsage.AlwaysUse));
    }

    protected override void OnDisable()
    {
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
        SceneLoader.SceneUnloaded -= OnSceneUnloaded;
    }

    /// <summary>
    /// Returns a copy, so an entity may register or unregister while Save or Load goes through the
    /// result.
    /// </summary>
    private RestorableEntity[] EntitiesIn(Scene scene) =>
        [.. restorableEntities.Where(entity => entity.Exists() && entity.SceneObject.Scene == scene)];

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        (SecondToLastScene, LastScene, CurrentScene) = (LastScene, CurrentScene, next.Name);
        // Has to follow the shift of the names, because the entities compare CurrentScene and
        // SecondToLastScene to decide whether to restore.
        Load(next);
    }

    /// <summary>
    /// Overwritten at each unloading, so the time limit of an entity counts from the latest one.
    /// </summary>
    private void OnSceneUnloaded(Scene scene) => Data.SceneExitTimes[scene.Name] = Time.Now;
}
