/// <summary>The gears are in the castle gate, and the picture fades back in.</summary>
public sealed class CastleDoorKeyPlacedEvent(float duration) : GameEvent
{
    public float Duration => duration;
}
