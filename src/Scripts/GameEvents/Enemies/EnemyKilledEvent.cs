/// <summary>An enemy other than a boss died, with the blow that killed it.</summary>
public sealed class EnemyKilledEvent(Enemy enemy, DamageData damageData) : GameEvent
{
    public Enemy Enemy => enemy;

    public DamageData DamageData => damageData;
}
