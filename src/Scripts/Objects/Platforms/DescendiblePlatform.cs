/// <summary>Dips under the player's landing, settles a little higher, and rises back once they leave.</summary>
public sealed class DescendiblePlatform : VerticalPlatformMotion
{
    /// <summary>
    /// Ends the dip even if the speed is still downward: with a range of 1, no later than 2 below
    /// the start.
    /// </summary>
    private const float MaxOvershoot = 1f;

    [Authored] private float descendRange = 1f;
    /// <summary>
    /// Share of the range at which the platform settles under the player; 0 is the start height and
    /// 1 the full depth.
    /// </summary>
    [Authored] private float balance = 0.75f;
    [Authored] private float downForce = 50f;
    [Authored] private float upForce = 25f;

    private Vector3 initializedPosition;
    private float risingStartPoint;
    private MotionState motionState;

    public event Action? PlatformReachedTarget;

    public event Action? PlatformDescend;

    /// <summary>
    /// Raised at the start of each rise, both after the dip and when the player leaves.
    /// </summary>
    public event Action? PlatformAscend;

    private enum MotionState
    {
        Idle,
        Descending,
        Balancing,
        Resetting,
    }

    /// <summary>The speed that the braking brings to rest after exactly the range.</summary>
    public float InitialForce => -(MathF.Sqrt(2f * descendRange * MathF.Abs(downForce)) + Time.Delta * downForce / 2f);

    /// <summary>
    /// Begins the dip once per visit; a repeated call before PushUpPlatform would otherwise restart
    /// it. With a range of 1 and a force of 50, the speed starts near -10 and is braked to rest in
    /// about 0.2 seconds.
    /// </summary>
    public void PushDownPlatform()
    {
        if (isPlayerOnPlatform)
            return;

        (isPlayerOnPlatform, motionState, velocity) = (true, MotionState.Descending, InitialForce);
        PlatformDescend?.Invoke();
    }

    public void PushUpPlatform()
    {
        if (!isPlayerOnPlatform)
            return;

        isPlayerOnPlatform = false;
        // Rises from the present height, so leaving in the middle of the dip or of the settling
        // works the same way.
        StartRising(MotionState.Resetting);
    }

    protected override void OnValidate() => upForce = MathF.Min(upForce, downForce);

    protected override void OnCreate() => initializedPosition = Transform.Position;

    protected override void RunMotionState()
    {
        switch (motionState)
        {
            case MotionState.Descending:
                // The force points upwards although it is named for the way down: it brakes the
                // negative speed towards zero.
                velocity += Time.Delta * downForce;
                if (velocity >= 0f || Height <= initializedPosition.Y - descendRange - MaxOvershoot)
                    StartRising(MotionState.Balancing);
                break;
            case MotionState.Balancing:
                // With a range of 1 and a balance of 0.75, the platform comes up from about 1
                // below the start to 0.75 below it.
                Rise(initializedPosition.Y - Scalar.Clamp01(balance) * descendRange, upForce);
                break;
            case MotionState.Resetting:
                Rise(initializedPosition.Y, downForce);
                break;
            default:
                velocity = 0f;
                break;
        }
    }

    private void StartRising(MotionState state)
    {
        (risingStartPoint, motionState, velocity) = (Height, state, 0f);
        PlatformAscend?.Invoke();
    }

    /// <summary>Speeds up over the first half of the way and brakes over the second.</summary>
    private void Rise(float target, float force)
    {
        // The acceleration is the full force at the starting point, zero halfway and the full
        // force downwards at the target.
        velocity += Scalar.SmoothStep(force, -force, Scalar.InverseLerp(risingStartPoint, target, Height)) * Time.Delta;
        // The rise ends above the target, or short of it once the braking has turned the speed
        // downwards. At or below the starting point the speed is not asked, as nothing has been
        // climbed yet.
        if (Height <= target && (Height <= risingStartPoint || velocity >= 0f))
            return;

        motionState = MotionState.Idle;
        ArriveAt(target);
        PlatformReachedTarget?.Invoke();
    }
}
