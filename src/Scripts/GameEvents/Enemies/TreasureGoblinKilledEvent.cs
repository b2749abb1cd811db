/// <summary>A treasure goblin was caught.</summary>
public sealed class TreasureGoblinKilledEvent(TreasureGoblin treasureGoblin) : GameEvent
{
    public TreasureGoblin TreasureGoblin => treasureGoblin;
}
