/*
 * Swings a target transform on a sine wave while at rest, and swaps that for wind while the object
 * travels. Entering the forward motion near the starting position turns the wind on and eases the
 * target to its centre; leaving that motion near the same position turns the wind off and restarts
 * the swing. Both flips go through SetBlowing, which keeps the clip, the wind and the swing in
 * step.
 */
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>Bobs at home, and blows from when its movement sets off until it is home again.</summary>
public sealed class MovingExternalForceObject : BFMotionListener<BackAndForthMovement>
{
    private const float HomeRadius = 0.5f;
    private const float SettlingDuration = 1f;

    [Authored] private SpriteAnimationClip? _activationClip;
    [Authored] private SpriteAnimationClip? _deactivationClip;
    [Authored] private Transform? _targetTransform;
    [Authored] private float _speed;
    [Authored] private float _movementRange;
    [Authored] private MovementDirection _movementDirection = MovementDirection.Vertical;

    private Blower _blower;
    private Vector2 _startingPosition;
    private float _sinMotionActivationTime;
    private bool _isSinMotionActive = true;

    public enum MovementDirection
    {
        Horizontal,
        Vertical,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _blower = Blower.Under(this);
    }

    protected override void OnStart() => (_startingPosition, _sinMotionActivationTime) = (Transform.Position, Time.Now);

    protected override void OnFrame()
    {
        if (!_isSinMotionActive || _targetTransform is not { } target)
            return;

        // The range is the full travel, so a range of 2 swings from -1 to 1. Time counts from the
        // last SetBlowing, which makes the swing start at 0, the place the target was eased to.
        var swing = MathF.Sin((Time.Now - _sinMotionActivationTime) * _speed) * _movementRange / 2f;
        target.LocalPosition = _movementDirection == MovementDirection.Vertical
            ? target.LocalPosition with { Y = swing }
            : target.LocalPosition with { X = swing };
    }

    protected override void OnEnterMotion(string motionName)
    {
        if (!IsForwardAtHome(motionName))
            return;

        // Has to stop the swing first, or OnFrame would overwrite the position that the tween is
        // moving.
        SetBlowing(true);
        _targetTransform?.LocalPosition.LTTo(Vector3.Zero, SettlingDuration, Settle);
    }

    protected override void OnExitMotion(string motionName)
    {
        if (IsForwardAtHome(motionName))
            SetBlowing(false);
    }

    /// <summary>
    /// Forward motions that begin or end more than 0.5 from the start are ignored, so the wind does
    /// not change there.
    /// </summary>
    private bool IsForwardAtHome(string motionName) =>
        motionName == BFData.Forward && Vector2.Distance(Transform.Position, _startingPosition) <= HomeRadius;

    private void SetBlowing(bool isBlowing)
    {
        GetComponent<SpriteAnimator>()?.Play(isBlowing ? _activationClip : _deactivationClip);
        _blower.SetBlowing(isBlowing);
        (_isSinMotionActive, _sinMotionActivationTime) = (!isBlowing, Time.Now);
    }

    /// <summary>
    /// The tween may outlive the target, hence the check at each step.
    /// </summary>
    private void Settle(Vector3 position) => _targetTransform.OrNull()?.LocalPosition = position;
}
