/// <summary>Walking to where a scene of the story wants the player.</summary>
public sealed class PlayerMoveToPointState(Player player) : PlayerWalkToTargetState(player)
{
    private const string fallingAnimName = "fall";

    private Vector3 _targetPoint;
    private PlayerState? _nextState;

    public event Action? ReachedToTargetPoint;

    /// <summary>
    /// Call it before entering, since EnterState reads the target. A null next state means idle.
    /// </summary>
    public void SetData(Vector3 targetPoint, PlayerState? nextState) =>
        (_targetPoint, _nextState) = (targetPoint, nextState);

    public override void EnterState()
    {
        AnimBoolName = IsGrounded ? runningAnimName : fallingAnimName;
        base.EnterState();
        StartWalkTo(_targetPoint.X);
        ForgetMomentum();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        var hasArrived = Walk();
        // A walk that began in the air changes from falling to running on the ground; the name
        // check keeps the animation from being restarted each frame.
        if (IsGrounded && AnimBoolName != runningAnimName)
            SwapAnimation(runningAnimName);
        if (!hasArrived)
            return;

        // Listeners run before the change of state, so a SetData call from one of them still
        // decides the next state.
        ReachedToTargetPoint?.Invoke();
        ChangeTo(_nextState ?? player.IdleState);
    }
}
