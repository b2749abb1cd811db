/// <summary>Spills experience when the enemy beside it dies.</summary>
public sealed class EnemyXpItemDropOnDeath : XpDrop
{
    protected override void OnEnable() => GetComponent<Enemy>()?.EnemyDied += DropXpObjects;

    protected override void OnDisable() => GetComponent<Enemy>()?.EnemyDied -= DropXpObjects;
}
