/// <summary>
/// An encounter that shuts the room's exits when it is sprung and opens them once every wave is beaten. A cleared
/// trap is remembered for good and never springs again.
/// </summary>
[Requires(typeof(WaveSpawningFx))]
[Requires(typeof(EntitySaveIdCreator))]
[Requires(typeof(RoomTrapDefaultContent))]
public sealed class RoomTrap : WaveAction
{
    [Authored] private int _xp;

    private readonly RoomExitsBlockingEvent _exitBlockingEvent = new();
    private readonly RoomExitsUnblockingEvent _exitUnblockingEvent = new();
    private EntitySaveIdCreator? _entitySaveIdCreator;
    private RoomTrapCompletedEvent _completedEvent = null!;

    public int RewardXp => _xp;

    public bool HasTrapUnlocked =>
        _entitySaveIdCreator?.IsRecordedUnder(SavingCategories.RoomTrap) == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _entitySaveIdCreator = GetComponent<EntitySaveIdCreator>();
        _completedEvent = new RoomTrapCompletedEvent(this);
    }

    protected override void OnStart() => SetAdditionalActivationCondition(() => !HasTrapUnlocked);

    protected override void OnWaveActionStarting() => EventMessenger.Instance.Raise(_exitBlockingEvent);

    protected override void OnWaveActionCompleted()
    {
        if (_entitySaveIdCreator is not null)
            _entitySaveIdCreator.RecordUnder(SavingCategories.RoomTrap);
        EventMessenger.Instance.Raise(_exitUnblockingEvent);
        EventMessenger.Instance.Raise(_completedEvent);
    }
}
