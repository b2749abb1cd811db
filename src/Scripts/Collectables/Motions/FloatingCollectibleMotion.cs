/// <summary>Eases into a slow figure of eight around the place where it started.</summary>
public sealed class FloatingCollectibleMotion : PlayerCollectableMotion
{
    private const int TimeOffsetCount = 10;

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

    public override void OnCollectibleInit(PlayerCollectable collectible) => StartMotion();

    public override void StartMotion()
    {
        base.StartMotion();
        (initTime, velocity, startPosition) = (Time.Now, Vector3.Zero, Transform.Position);
        timeOffset = Rng.Range(0, TimeOffsetCount) / (float)TimeOffsetCount;
    }

    protected override void MoveCollectible()
    {
        var time = Time.Now + timeOffset;
        var weight = lerpingDuration > 0f ? Scalar.Clamp01((Time.Now - initTime) / lerpingDuration) : 1f;
        Vector3 position = startPosition + weight * new Vector2(
            horizontalRange * MathF.Sin(horizontalSpeed * time), verticalRange * MathF.Sin(verticalSpeed * time));
        velocity = position - Transform.Position;
        Transform.Position = position;
    }
}
