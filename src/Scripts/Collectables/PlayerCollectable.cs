/*
 * Guards collection so that a pickup is given once per use, and passes each stage of its life to
 * the handler components found beside it in OnCreate. A touch, or a direct call, leads to
 * CollectItem, which checks HasCollected and the conditions, then saves, calls the subclass's
 * OnCollect and tells the handlers. InitCollectible and ResetCollectible bracket one use, and the
 * reset clears HasCollected. That flag can also be set from the saved game in OnStart or from
 * life-cycle data in RestoreFromData.
 */
using Engine.Physics;

/// <summary>
/// The base of everything that the player picks up. Components beside it react to each stage of its life.
/// </summary>
public abstract class PlayerCollectable : Behaviour, ITemporarySaveableEntity, IRestorableEntity
{
    private readonly List<Func<bool>> collectConditions = [];

    private Player? player;
    private SceneObject? playerObject;
    private SaveableCollectable? saveableCollectable;
    private ICollectableInitHandler[] collectibleInitHandlers = [];
    private ICollectableResetHandler[] collectibleResetHandlers = [];
    private ICollectableCollectHandler[] collectibleCollectHandlers = [];
    private ICollectibleFetchHandler[] collectibleFetchHandlers = [];

    public SceneObject? PlayerObject => playerObject = playerObject.OrNull() ?? Find.WithTag(Tags.Player);

    public Player? Player => player = player.OrNull() ?? FindOnPlayer<Player>();

    public bool HasCollected { get; set; }

    public bool AutoCollectWithTrigger { get; set; } = true;

    public bool IsCollectableSaveable => saveableCollectable.Exists();

    public T? FindOnPlayer<T>()
        where T : Component => PlayerObject?.GetComponentInParent<T>();

    public void AddCollectCondition(Func<bool> condition)
    {
        // Delegates are equal when their target and method are, so the same method of the same
        // object is kept once.
        if (!collectConditions.Contains(condition))
            collectConditions.Add(condition);
    }

    public bool IsAllConditionMatch() => collectConditions.TrueForAll(static condition => condition());

    /// <summary>Collects it now, unless it has been already or a condition fails.</summary>
    public void CollectItem()
    {
        if (HasCollected || !IsAllConditionMatch())
            return;

        // Set before anything is given out, so that a further call made from OnCollect or a
        // handler stops at the check above.
        HasCollected = true;
        saveableCollectable?.SaveCollectable();
        OnCollect();
        foreach (var handler in collectibleCollectHandlers)
            handler.OnCollect(this);
    }

    public virtual void InitCollectible()
    {
        foreach (var handler in collectibleInitHandlers)
            handler.OnCollectibleInit(this);
    }

    public virtual void ResetCollectible()
    {
        HasCollected = false;
        foreach (var handler in collectibleResetHandlers)
            handler.OnCollectibleReset(this);
    }

    public virtual void SaveToData(string uniqueId, EntityLifeCycleDataUsage lifeCycleUsage, EntityLifeCycleData data)
    {
        // Nothing is written for a pickup not yet taken, so a missing entry reads as not
        // collected.
        if (HasCollected)
            data.CollectibleStates[uniqueId] = new LifeCycleValue<bool>(lifeCycleUsage, true);
    }

    public virtual void RemoveData(string uniqueId, EntityLifeCycleDataUsage lifeCycleUsage, EntityLifeCycleData data)
    {
        if (data.CollectibleStates.Remove(uniqueId))
            HasCollected = false;
    }

    /// <summary>
    /// Or-ing keeps a flag that is already set: stored data can mark the pickup as collected but
    /// not undo it.
    /// </summary>
    public virtual void RestoreFromData(string uniqueId, EntityLifeCycleData data) =>
        HasCollected |= data.CollectibleStates.TryGetValue(uniqueId, out var stored) && stored.Value;

    protected override void OnCreate()
    {
        saveableCollectable = GetComponent<SaveableCollectable>();
        collectibleInitHandlers = GetComponents<ICollectableInitHandler>();
        collectibleResetHandlers = GetComponents<ICollectableResetHandler>();
        collectibleCollectHandlers = GetComponents<ICollectableCollectHandler>();
        collectibleFetchHandlers = GetComponents<ICollectibleFetchHandler>();
    }

    protected override void OnStart()
    {
        AddCollectCondition(MainCollectCondition);
        // Without a SaveableCollectable the fetch handlers are not called, and HasCollected stays
        // as it is.
        if (saveableCollectable is null)
            return;

        HasCollected = saveableCollectable.HasCollectableSaved();
        foreach (var handler in collectibleFetchHandlers)
            handler.OnCollectibleFetch(this, HasCollected);
    }

    protected override void OnTriggerEnter(Collider other) => CollectByTouch(other);

    /// <summary>
    /// Tries again for as long as the touch lasts, so a pickup refused at first, for instance
    /// during its activation delay, is taken once the conditions hold.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => CollectByTouch(other);

    /// <summary>Gives the player what it holds.</summary>
    protected abstract void OnCollect();

    private void CollectByTouch(Collider other)
    {
        if (AutoCollectWithTrigger && other.HasTag(Tags.PlayerTrigger))
            CollectItem();
    }

    /// <summary>
    /// A missing player refuses collection, but a player without PlayerCollectingSettings may
    /// collect.
    /// </summary>
    private bool MainCollectCondition() =>
        Player is { IsDead: false } && FindOnPlayer<PlayerCollectingSettings>() is not { AllowCollecting: false };
}
