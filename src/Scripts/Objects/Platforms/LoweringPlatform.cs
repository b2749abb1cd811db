/// <summary>
/// Travels down while the player stands on it and back up when they leave, unless it locks at the bottom.
/// </summary>
public sealed class LoweringPlatform : VerticalPlatformMotion, IResettable
{
    /// <summary>The last step down is rounded twice on its way into the position.</summary>
    private const float BottomTolerance = 0.001f;

    [Authored] private float movingOffset;
    [Authored] private bool lockOnEnd;
    [Authored] private MotionData loweringData;
    [Authored] private MotionData risingData;

    private Vector3 startPoint;
    private bool isLocked;
    private bool isMoving;

    public enum MotionType
    {
        Linear,
        Exponential,
    }

    private float Bottom => startPoint.Y - movingOffset;

    public void ChangeMotionState(bool isPlayerOn)
    {
        if (isPlayerOn == isPlayerOnPlatform || (!isPlayerOn && isLocked))
            return;

        isPlayerOnPlatform = isPlayerOn;
        isMoving = true;
    }

    public void ResetToDefault()
    {
        Transform.Position = startPoint;
        isPlayerOnPlatform = isLocked = isMoving = false;
        velocity = 0f;
    }

    protected override void OnCreate() => startPoint = Transform.Position;

    protected override void RunMotionState()
    {
        if (!isMoving)
        {
            isLocked |= lockOnEnd && MathF.Abs(Height - Bottom) < BottomTolerance;
            velocity = 0f;
            return;
        }

        velocity = (isPlayerOnPlatform ? loweringData : risingData).Advance(velocity);
        var next = Height + velocity * Time.Delta;
        if (next <= Bottom)
        {
            ArriveAt(Bottom);
            isMoving = !(lockOnEnd || isPlayerOnPlatform || next >= startPoint.Y);
        }
        else if (next >= startPoint.Y)
        {
            ArriveAt(startPoint.Y);
            isMoving = isPlayerOnPlatform;
        }
    }

    /// <summary>
    /// Upwards is positive. For an exponential motion, <paramref name="Velocity"/> is the acceleration.
    /// </summary>
    public readonly record struct MotionData(
        MotionType MotionType = MotionType.Linear, float Velocity = 0f, float InitialVelocity = 0f)
    {
        public float Advance(float speed)
        {
            if (MotionType == MotionType.Linear)
                return Velocity;

            speed += Time.Delta * Velocity;
            return Velocity >= 0f ? MathF.Max(speed, InitialVelocity) : MathF.Min(speed, InitialVelocity);
        }
    }
}
