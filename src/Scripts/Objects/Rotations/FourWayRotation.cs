/// <summary>Turns something that is drawn facing up to face one of the four ways.</summary>
public sealed class FourWayRotation : Behaviour
{
    private const float QuarterTurnClockwise = -90f;

    [Authored] private Transform? _root;
    [Authored] private LookDirection _lookDirection;
    [Authored] private bool _applyOnAwake = true;

    public enum LookDirection
    {
        Up,
        Right,
        Down,
        Left,
    }

    protected override void OnValidate() => Turn();

    protected override void OnCreate()
    {
        if (_applyOnAwake)
            Turn();
    }

    private void Turn() => _root?.LocalRotation = Rotation.FromAngle(QuarterTurnClockwise * (int)_lookDirection);
}
