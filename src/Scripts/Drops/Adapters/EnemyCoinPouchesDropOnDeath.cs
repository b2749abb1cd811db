/// <summary>Spills coins when the enemy beside it dies.</summary>
public sealed class EnemyCoinPouchesDropOnDeath : CoinPoucheDrop
{
    protected override void OnEnable() => GetComponent<Enemy>()?.EnemyDied += DropPouches;

    protected override void OnDisable() => GetComponent<Enemy>()?.EnemyDied -= DropPouches;
}
