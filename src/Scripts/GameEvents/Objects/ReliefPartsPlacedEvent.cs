/// <summary>The pieces are in the relief, and the picture fades back in.</summary>
public sealed class ReliefPartsPlacedEvent(float duration) : GameEvent
{
    public float Duration => duration;
}
