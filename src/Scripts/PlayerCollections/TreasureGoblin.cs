/// <summary>A goblin that carries a find.</summary>
public sealed class TreasureGoblin : Behaviour
{
    [Authored] public int RewardXp { get; private set; }
}
