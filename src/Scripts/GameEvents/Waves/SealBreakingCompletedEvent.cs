/// <summary>A seal was broken.</summary>
public sealed class SealBreakingCompletedEvent(SealBreaking sealBreaking) : GameEvent
{
    public SealBreaking SealBreaking => sealBreaking;
}
