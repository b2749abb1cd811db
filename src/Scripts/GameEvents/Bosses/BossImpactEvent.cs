/// <summary>Something heavy struck the ground or a wall.</summary>
public sealed class BossImpactEvent(Enemy? boss) : GameEvent
{
    /// <summary>The boss that struck; none when the blow came from an ordinary enemy.</summary>
    public Enemy? Boss => boss;
}
