/// <summary>The picture fades out while gears go into the castle gate.</summary>
public sealed class CastleDoorKeyPlacingEvent(float duration) : GameEvent
{
    public float Duration => duration;
}
