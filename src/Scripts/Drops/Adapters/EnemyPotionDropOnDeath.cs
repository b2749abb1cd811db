/// <summary>May leave a potion when the enemy beside it dies.</summary>
public sealed class EnemyPotionDropOnDeath : PotionDrop
{
    protected override PotionDropOwner DropOwner => PotionDropOwner.Enemy;

    protected override void OnEnable() => GetComponent<Enemy>()?.EnemyDied += DropPotion;

    protected override void OnDisable() => GetComponent<Enemy>()?.EnemyDied -= DropPotion;
}
