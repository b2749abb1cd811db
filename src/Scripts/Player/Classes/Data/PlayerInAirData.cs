/// <summary>What all airborne states share.</summary>
public sealed class PlayerInAirData
{
    public float AccelerationOnAir => 0.075f;

    /// <summary>When a rise last hit a ceiling.</summary>
    public float? AboveCollisionTime { get; set; }
}
