/// <summary>Has its object, children included, found as the player left it, for as long as its rule says.</summary>
[Requires(typeof(UniqueObjectID))]
public sealed class RestorableEntity : Behaviour
{
    [Authored] private EntityLifeCycleDataUsage lifeCycleDataUsage;
    /// <summary>
    /// Read only under UseWithinTime, in the units of Time.Now. At 0 nothing is restored, since the
    /// elapsed time has to be smaller.
    /// </summary>
    [Authored] private float duration;

    private ITemporarySaveableEntity[] temporarySaveableEntities = [];
    private IRestorableEntity[] restorableEntities = [];
    private UniqueObjectID uniqueObjectID = null!;
    /// <summary>
    /// Nothing sets this back to true, so after a reset the object writes nothing more for as long
    /// as it exists.
    /// </summary>
    private bool canPopulateData = true;
    private EntityRestoreManager? _restoreManager;

    /// <summary>
    /// Looks the manager up again when the cached one is gone, and stores what it finds.
    /// </summary>
    private EntityRestoreManager RestoreManager =>
        _restoreManager = _restoreManager.OrNull() ?? ServiceLocator.GetService<EntityRestoreManager>();

    public void PopulateData(EntityLifeCycleData data)
    {
        if (!canPopulateData)
            return;

        foreach (var part in temporarySaveableEntities)
            part.SaveToData(uniqueObjectID.ID, lifeCycleDataUsage, data);
    }

    /// <summary>
    /// When the rule no longer holds, the old values are removed rather than just ignored, so a
    /// later visit cannot find them.
    /// </summary>
    public void RestoreData(EntityLifeCycleData data)
    {
        if (CanRestore(data))
            RetrieveCurrentData(data);
        else
            RemoveCurrentData(data);
    }

    /// <summary>Keeps this visit's state from being remembered.</summary>
    public void ResetEntity() => canPopulateData = false;

    public void ResetEntityByLifeCycleUsage(EntityLifeCycleDataUsage usage)
    {
        if (usage == lifeCycleDataUsage)
            ResetEntity();
    }

    /// <summary>
    /// An empty name means that fewer than three rooms have been entered, which counts as
    /// connected.
    /// </summary>
    public bool CanRestoreWithinConnectedScene() =>
        RestoreManager.SecondToLastScene == "" || RestoreManager.SecondToLastScene == RestoreManager.CurrentScene;

    /// <summary>
    /// Left at 100 with a duration of 30, the room is restored at 129 but no longer at 130. A room
    /// without a recorded exit is not restored.
    /// </summary>
    public bool CanRestoreWithinTime(EntityLifeCycleData data) =>
        data.SceneExitTimes.TryGetValue(RestoreManager.CurrentScene, out var exitTime)
            && Time.Now - exitTime < duration;

    protected override void OnValidate() => duration = MathF.Max(duration, 0f);

    /// <summary>
    /// The parts are gathered once, so a child added later is neither saved nor restored.
    /// </summary>
    protected override void OnCreate()
    {
        temporarySaveableEntities = GetComponentsInChildren<ITemporarySaveableEntity>();
        restorableEntities = GetComponentsInChildren<IRestorableEntity>();
        uniqueObjectID = RequireComponent<UniqueObjectID>();

        // Not only while enabled: a dead enemy is inactive, and has to be remembered as dead.
        RestoreManager.Register(this);
    }

    /// <summary>
    /// Uses the field and not the property, so that destruction does not look up a manager only to
    /// unregister from it.
    /// </summary>
    protected override void OnDestroy() => _restoreManager.OrNull()?.UnRegister(this);

    /// <summary>
    /// NeverUse and unknown values fall through to false, which makes RestoreData remove what is
    /// stored.
    /// </summary>
    private bool CanRestore(EntityLifeCycleData data) => lifeCycleDataUsage switch
    {
        EntityLifeCycleDataUsage.UseWtihinConnectedScenes => CanRestoreWithinConnectedScene(),
        EntityLifeCycleDataUsage.UseWithinTime => CanRestoreWithinTime(data),
        EntityLifeCycleDataUsage.AlwaysUse => true,
        _ => false,
    };

    private void RetrieveCurrentData(EntityLifeCycleData data)
    {
        foreach (var part in restorableEntities)
            part.RestoreFromData(uniqueObjectID.ID, data);
    }

    private void RemoveCurrentData(EntityLifeCycleData data)
    {
        foreach (var part in temporarySaveableEntities)
            part.RemoveData(uniqueObjectID.ID, lifeCycleDataUsage, data);
    }
}
