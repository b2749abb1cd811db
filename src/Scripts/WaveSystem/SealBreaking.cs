/// <summary>A timed challenge.</summary>
public sealed class SealBreaking : Behaviour
{
    [Authored] public PlayerExplorationElement? SealElement { get; private set; }

    public int SealBreakingXpReward { get; private set; }
}
