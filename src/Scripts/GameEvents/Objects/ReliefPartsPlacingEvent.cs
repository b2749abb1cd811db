/// <summary>The picture fades out while pieces go into the relief.</summary>
public sealed class ReliefPartsPlacingEvent(float duration) : GameEvent
{
    /// <summary>The pieces that the player holds beyond those already placed.</summary>
    public int PlacingPartCount { get; set; }

    public float Duration => duration;
}
