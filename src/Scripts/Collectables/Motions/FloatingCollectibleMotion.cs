/// <summary>Eases into a slow figure of eight around the place where it started.</summary>
public sealed class FloatingCollectibleMotion : PlayerCollectableMotion
{
    private const int TimeOffsetCount = 10;

    // The phases drawn since the last mote was set free, so that motes that the pull lets go of together float on
    // out of step.
    private static readonly IndexDraw timeOffsets = new();

    [Authored] private float lerpingDuration = 1f;
    [Authored] private float horizontalSpeed = 1f;
    [Authored] private float verticalSpeed = 2f;
    [Authored] private float horizontalRange = 0.5f;
    [Authored] private float verticalRange = 0.5f;

    private Vector3 velocity;
    private Vector2 startPosition;
    private float timeOffset;
    private float initTime;

    /// <summary>The last frame's displacement: only its direction is of use.</summary>
    public override Vector3 Velocity => velocity;

    public override void OnCollectibleInit(PlayerCollectable collectible)
    {
        timeOffsets.Clear();
        ResetParameters();
        StartMotion();
    }

    public override void StartMotion()
    {
        base.StartMotion();
        ResetParameters();
    }

    protected override void OnDisable() => timeOffsets.Clear();

    protected override void MoveCollectible()
    {
        var time = Time.Now + timeOffset;
        var weight = lerpingDuration > 0f ? Scalar.Clamp01((Time.Now - initTime) / lerpingDuration) : 1f;
        Vector3 position = startPosition + weight * new Vector2(
            horizontalRange * MathF.Sin(horizontalSpeed * time), verticalRange * MathF.Sin(verticalSpeed * time));
        velocity = position - Transform.Position;
        Transform.Position = position;
    }

    private static float DrawTimeOffset() => timeOffsets.Next(TimeOffsetCount) / (float)TimeOffsetCount;

    private void ResetParameters() =>
        (initTime, velocity, startPosition, timeOffset) = (Time.Now, Vector3.Zero, Transform.Position, DrawTimeOffset());
}
