/// <summary>Keeps an enemy's coins and experience back while the player is stripped of their powers.</summary>
public sealed class EnemyObjectDroppingBlocker : Behaviour
{
    private Player? _player;

    protected override void OnEnable()
    {
        this.Listen<PlayerAbilitiesDisabledEvent>(_ => AllowDrops(false));
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => AllowDrops(true));
    }

    protected override void OnStart() =>
        AllowDrops(PlayerLookup.Cached(ref _player) is { AbilityController.IsAllAbilitiesPermanantlyActive: true });

    private void AllowDrops(bool allow)
    {
        GetComponent<EnemyCoinPouchesDropOnDeath>()?.UseDrop = allow;
        GetComponent<EnemyXpItemDropOnDeath>()?.UseDrop = allow;
    }
}
