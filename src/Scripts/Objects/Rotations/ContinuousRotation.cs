/// <summary>Spins a target at a steady rate.</summary>
public sealed class ContinuousRotation : Behaviour
{
    private const float FullAngle = 360f;

    [Authored] private Transform? _targetTransform;
    /// <summary>
    /// In turns a second, not degrees: 0.5 becomes 180 degrees a second in OnStart.
    /// </summary>
    [Authored] private float _rotationSpeed = 0.5f;
    [Authored] private RotationDirection _direction;
    [Authored] private ActionOnDisable _actionOnDisable;

    private float _rotationAmount;

    public enum RotationDirection
    {
        Clockwise,
        CounterClockwise,
    }

    public enum ActionOnDisable
    {
        None,
        Reset,
    }

    private bool IsClockwise => _direction == RotationDirection.Clockwise;

    /// <summary>Counts only before the start, when the rate is fixed.</summary>
    public void FlipDirection() =>
        _direction = IsClockwise ? RotationDirection.CounterClockwise : RotationDirection.Clockwise;

    /// <summary>
    /// A negative angle turns clockwise. The product is taken once, so a later change of speed or
    /// direction has no effect.
    /// </summary>
    protected override void OnStart() => _rotationAmount = _rotationSpeed * (IsClockwise ? -FullAngle : FullAngle);

    /// <summary>
    /// Scaled by the frame's time: at -180 degrees a second, a frame of 0.02 seconds turns the
    /// target by -3.6 degrees.
    /// </summary>
    protected override void OnFrame() => _targetTransform.OrNull()?.Rotate(_rotationAmount * Time.Delta);

    /// <summary>
    /// Reset goes to the identity rotation, not to the angle that the target had at the start; None
    /// leaves it where it stopped.
    /// </summary>
    protected override void OnDisable()
    {
        if (_actionOnDisable == ActionOnDisable.Reset)
            _targetTransform.OrNull()?.LocalRotation = Rotation.Identity;
    }
}
