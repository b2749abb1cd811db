/// <summary>Backs away from a player who has come too near.</summary>
public sealed class EnemyWalkBackwardsState : EnemyBackstepState
{
    /// <summary>The point this far behind the enemy must still be in the room.</summary>
    [Authored] private float _roomBoundsCheckingRange = 4f;
    [Authored] private StateSelectorOverride stateSelectorOverride;
    [Authored] private float maxDuration;
    [Authored] private EnemyState? targetState;
    [Authored] private float walkSpeed = 3f;
    [Authored] private float groundAcceleration = 0.1f;

    /// <summary>The retreat starts within this range, and goes on up to <see cref="maxRange"/>.</summary>
    [Authored] private float minRange = 5f;
    [Authored] private float maxRange = 7f;
    [Authored] private float verticalRange = 4f;
    [Authored] private bool haltAtTheEndOfGround = true;
    [Authored] private float minDurationToEnterState = 0.5f;
    [Authored] private float minDurationToSwitchNextState = 0.5f;
    [Authored] private float backwardRaycastLength = 1f;

    /// <summary>A further way out of the state.</summary>
    public enum StateSelectorOverride
    {
        UseDefaultSelector,

        /// <summary>To the first successor, after the longest duration.</summary>
        TimeBased,

        /// <summary>To the target state, as soon as it is ready.</summary>
        TargetBehaviour,
    }

    private bool HasGroundBehind => Enemy.IsGroundAvailableInBackOfActor(Vector2.Zero, backwardRaycastLength);

    public override bool IsReadyToTransition() =>
        Time.Now - ExitTime >= minDurationToEnterState && IsPlayerAheadWithin(minRange)
        && Enemy.IsInRoomBoundary(Vector3.Left * (Enemy.FacingDirection * _roomBoundsCheckingRange))
        && HasGroundBehind;

    public override void EnterState()
    {
        base.EnterState();
        PlayAnimRandomized(AnimBoolName);
        if (Enemy.HorizontalDistanceToPlayer <= maxRange && Enemy.IsFacingToPlayer && Enemy.IsSeeingPlayer)
            HeadTowards(Enemy.FacingDirectionToPlayer);

        Enemy.FacePlayer();
        Enemy.SetMovementParameters(-Enemy.MovingDirection, walkSpeed, groundAcceleration);
        PlayWalkTowards(-1);
    }

    public override void UpdateState()
    {
        Walk();
        if (stateSelectorOverride == StateSelectorOverride.TimeBased && TimeInState >= maxDuration)
            ChangeToNextStateImmediately();
        else if (stateSelectorOverride == StateSelectorOverride.TargetBehaviour
            && targetState?.IsReadyToTransition() == true)
            StateMachine.ChangeToState(targetState);
        else if (IsRetreatOver())
            ChangeToNextState();
    }

    private bool IsRetreatOver() =>
        (TimeInState >= minDurationToSwitchNextState && !IsPlayerAheadWithin(maxRange))
        || (haltAtTheEndOfGround && !HasGroundBehind);

    private bool IsPlayerAheadWithin(float range) =>
        Enemy.IsFacingToPlayer && Enemy.HorizontalDistanceToPlayer <= range
        && Enemy.VerticalDistanceToPlayer <= verticalRange && Enemy.IsSeeingPlayer;
}
