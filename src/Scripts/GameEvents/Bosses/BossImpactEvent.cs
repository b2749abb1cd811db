/// <summary>Something heavy struck the ground or a wall.</summary>
public sealed class BossImpactEvent(Enemy boss) : GameEvent
{
    public Enemy Boss => boss;
}
