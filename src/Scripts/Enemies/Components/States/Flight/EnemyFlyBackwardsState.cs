/// <summary>Darts off on a new course when the player comes close.</summary>
public sealed class EnemyFlyBackwardsState()
    : EnemyCruisingState(defaultSpeed: 4f, defaultAcceleration: 0.1f, defaultRotationSpeed: 0f)
{
    [Authored] private StateSelectorOverride stateSelectorOverride;
    [Authored] private float maxDuration;
    [Authored] private EnemyState? targetState;

    /// <summary>A player nearer than this sets the enemy off.</summary>
    [Authored] private float minRange = 4f;

    /// <summary>This far from the player the flight is over.</summary>
    [Authored] private float maxRange = 6f;
    [Authored] private bool useMinHeight;
    [Authored] private float minHeightThreshold;
    [Authored] private bool useRandomSearchPoint;
    [Authored] private bool alwaysFacingToPlayer;
    [Authored] private float minDurationToEnterState = 0.5f;
    [Authored] private float minDurationToSwitchNextState = 0.5f;
    [Authored] private FlyBackwardAnimationUsage animationUsage;

    public enum StateSelectorOverride
    {
        UseDefaultSelector,
        TimeBased,
        TargetBehaviour,
    }

    public enum FlyBackwardAnimationUsage
    {
        UseFlyAnimation,
        UseStateAnimation,
    }

    /// <summary>
    /// EnterTime outlives the state, so while another state runs TimeInState counts from the last
    /// entry to this one, not from its exit. With minDurationToEnterState at 0.5, an entry at 10.0
    /// bars the next until 10.5, even if the flight ended at 10.2.
    /// </summary>
    public override bool IsReadyToTransition() =>
        base.IsReadyToTransition() && TimeInState >= minDurationToEnterState && Enemy.DistanceToPlayer < minRange
        && (!useMinHeight || Enemy.VerticalDistanceToPlayer < minHeightThreshold) && Enemy.IsSeeingPlayer;

    public override void EnterState()
    {
        base.EnterState();
        SetOff(CalculateInitTargetDirection().Normalized);
    }

    public override void UpdateState()
    {
        FollowTargetDirection(Controller.DetectHorizontalCollisions && Controller.DetectVerticallCollisions);
        Face(alwaysFacingToPlayer ? Enemy.FacingDirectionToPlayer : Enemy.MovingDirection.X);
        FlySmoothly();
        // The override is asked first, and a change it makes must skip the default check, or one
        // update would change state twice. While its own condition is unmet the default check
        // still runs, so with TimeBased the flight can end before maxDuration.
        if (!ProcessSelectorOverride() && IsDefaultStateSwitchConditionsValid())
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        // With alwaysFacingToPlayer the enemy may be flying left while it looks right. The
        // horizontal direction is brought round to the facing here, so the next state doesn't
        // inherit the mismatch.
        AlignMovingDirectionWithFacing();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName =
            animationUsage == FlyBackwardAnimationUsage.UseFlyAnimation ? FlyAnimation : FlyBackwardAnimation;
    }

    /// <summary>Towards a point near the player, or else past them on a slant.</summary>
    private Vector2 CalculateInitTargetDirection()
    {
        if (Enemy.PlayerTransform is not { } player)
            return Vector2.Zero;

        if (!useRandomSearchPoint)
        {
            // Only Y is replaced, and the caller normalizes the result. A direction of (0.8, 0.6)
            // with a slant of 1 becomes (0.8, 1), then about (0.62, 0.78).
            var slant = useMinHeight ? Scalar.SignOrPositive(minHeightThreshold) : Rng.Range(-1f, 1f);
            return Enemy.DirectionToPlayer with { Y = slant };
        }

        // With useMinHeight the point is exactly maxRange from the player in Y, otherwise anywhere
        // within that range on either side. For a player at (10, 2) and the default ranges, the
        // first case gives an X from 6 to 14 and a Y of 8. Only the direction to the point is
        // used, so the flight doesn't stop there.
        var height = useMinHeight ? maxRange : Rng.Range(-maxRange, maxRange);
        return player.Position + new Vector2(Rng.Range(-minRange, minRange), height) - Transform.Position;
    }

    /// <summary>Whether the override chose the next state.</summary>
    private bool ProcessSelectorOverride()
    {
        switch (stateSelectorOverride)
        {
            case StateSelectorOverride.TimeBased when TimeInState >= maxDuration:
                ChangeToNextStateImmediately();
                return true;
            // Readiness is checked here because the change goes straight to targetState, past the
            // selector and its fallback. Without a targetState this case is not taken.
            case StateSelectorOverride.TargetBehaviour when targetState?.IsReadyToTransition() == true:
                StateMachine.ChangeToState(targetState);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The minimum time lets the enemy get away from a wall it touches at the start. By default a
    /// flight starts nearer than 4 and ends on distance at 6, and that gap keeps it from starting
    /// and stopping around a single limit.
    /// </summary>
    private bool IsDefaultStateSwitchConditionsValid() => TimeInState >= minDurationToSwitchNextState
        && (Enemy.DistanceToPlayer >= maxRange || Controller.CollisionInfo.AnyDirection || !Enemy.IsSeeingPlayer);
}
