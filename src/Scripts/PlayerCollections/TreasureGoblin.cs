/// <summary>Makes its enemy worth a find and a bounty, once.</summary>
public sealed class TreasureGoblin : Behaviour
{
    [Authored] private PlayerExplorationElement? _explorationElement;

    private Enemy? _enemy;

    [Authored] public int RewardXp { get; private set; }

    protected override void OnCreate() => _enemy = GetComponent<Enemy>();

    protected override void OnEnable() => _enemy?.EnemyDied += OnEnemyDied;

    protected override void OnDisable() => _enemy?.EnemyDied -= OnEnemyDied;

    /// <summary>
    /// Stores the kill under this enemy's save id, then adds the find, then raises the event.
    /// AddElement may refuse a find that is already at its maximum, and the event goes out all the
    /// same, so listeners cannot take it as proof of a new find.
    /// </summary>
    private void OnEnemyDied()
    {
        var saveId = GetComponent<EntitySaveIdCreator>()?.SaveId ?? "";
        ServiceLocator.GetService<LocationCentricSaveManager>()
            .SetCategoryContent(RoomContentUtils.TreasureGoblins, saveId);
        PlayerCollection.OfPlayer()?.AddElement(_explorationElement);
        EventMessenger.Instance.Raise(new TreasureGoblinKilledEvent(this));
    }
}
