/// <summary>Swings an object about zero on one axis. A phase taken from its place makes a row of them ripple.</summary>
public sealed class SimpleSinMotion : SwitchedMotion
{
    [Authored] private Transform? _targetTransform;
    [Authored] private TargetPositioning _targetPositioning = TargetPositioning.Local;
    [Authored] private float _speed;
    /// <summary>
    /// The full width of the swing: a range of 4 goes from -2 to 2.
    /// </summary>
    [Authored] private float _movementRange;
    [Authored] private MovementDirection _movementDirection = MovementDirection.Vertical;
    [Authored] private TimeOffsetType _timeOffsetType;
    [Authored] private float _staticTimeOffset;

    /// <summary>
    /// Added to the time before the speed is applied, so it counts in seconds, and a faster motion
    /// shifts its phase further for the same offset.
    /// </summary>
    private float _timeOffset;

    public enum TargetPositioning
    {
        Global,
        Local,
    }

    public enum MovementDirection
    {
        Horizontal,
        Vertical,
    }

    public enum TimeOffsetType
    {
        None,
        XPosition,
        YPosition,
        FullPosition,
        Static,
    }

    private Transform Target => _targetTransform ?? Transform;

    private Vector3 TargetPosition
    {
        get => _targetPositioning == TargetPositioning.Local ? Target.LocalPosition : Target.Position;
        set
        {
            if (_targetPositioning == TargetPositioning.Local)
                Target.LocalPosition = value;
            else
                Target.Position = value;
        }
    }

    public override void ResetToDefault()
    {
        ActivationTime = 0f;

        // The other coordinates of the motion's own object are its place in the room.
        if (Target == Transform)
            SwingTo(0f);
        else
            TargetPosition = Vector3.Zero;
    }

    /// <summary>
    /// Taken once from where the target stands at creation, so the swing itself does not alter it.
    /// FullPosition keeps only the fraction of the distance from the origin: 7.25 gives a quarter
    /// of pi.
    /// </summary>
    protected override void OnCreate() => _timeOffset = _timeOffsetType switch
    {
        TimeOffsetType.XPosition => Target.Position.X,
        TimeOffsetType.YPosition => Target.Position.Y,
        TimeOffsetType.FullPosition => Target.Position.Length % 1f * MathF.PI,
        TimeOffsetType.Static => _staticTimeOffset * MathF.PI,
        _ => 0f,
    };

    protected override void OnFrame()
    {
        // The speed is in radians per second. With a speed of 2, a range of 4 and no offset, the
        // swing first peaks at 2 after about 0.79 seconds.
        if (IsActive)
            SwingTo(MathF.Sin((Time.Now - ActivationTime + _timeOffset) * _speed) * _movementRange / 2f);
    }

    /// <summary>
    /// The swing replaces the coordinate and is not added to it, so the motion centres on zero of
    /// the chosen space. The other coordinates keep their values.
    /// </summary>
    private void SwingTo(float swing) => TargetPosition = _movementDirection == MovementDirection.Vertical
        ? TargetPosition with { Y = swing }
        : TargetPosition with { X = swing };
}
