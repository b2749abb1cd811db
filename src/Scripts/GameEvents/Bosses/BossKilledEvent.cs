/// <summary>A boss was defeated.</summary>
public sealed class BossKilledEvent(Boss boss) : GameEvent
{
    public Boss Boss => boss;
}
