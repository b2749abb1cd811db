/// <summary>A dash along the ground that stops at its range, a wall or a ledge.</summary>
public class EnemyMoveAttackState : EnemyAreaAttackBaseState
{
    [Authored] private string attackEndAnimTrigger = "attackEnd";
    [Authored] private AttackMaxRange attackMaxRange;
    [Authored] private float maxMoveRange;
    [Authored] private bool stopAtTheEndOfPlatforms;
    [Authored] private float groundCheckRayLength = 1f;
    [Authored] private Vector2 groundCheckPointOffset;
    [Authored] private float moveSpeed;

    /// <summary>The speed that a dash of fixed range loses each second.</summary>
    [Authored] private float decreaseAmount;
    [Authored] private float moveAcceleration;
    [Authored] private bool setFullSpeedOnAttack = true;
    [Authored] private bool faceToPlayerOnEndOfAttack;
    [Authored] private EndOfAttackState endOfAttackState;

    private bool attackTriggered;
    /// <summary>
    /// Set by EndDash, after which the state may go on while the end animation plays.
    /// </summary>
    private bool attackEndTriggered;
    private float attackStartPosition;
    private float moveRange;
    /// <summary>
    /// The acceleration from before the attack, which EndDash puts back.
    /// </summary>
    private float defaultAcceleration;

    public enum AttackMaxRange
    {
        Fixed,

        /// <summary>As far as the player stood when the attack began.</summary>
        ToPlayer,
    }

    public enum EndOfAttackState
    {
        ForceToEndState,
        PlayAnimation,
    }

    /// <summary>
    /// Serves both to refuse an attack at a ledge and to stop a running dash there. The ground is
    /// not looked for when stopAtTheEndOfPlatforms is off.
    /// </summary>
    private bool IsStoppedByLedge =>
        stopAtTheEndOfPlatforms && !Enemy.IsGroundAvailableInFrontOfActor(groundCheckPointOffset, groundCheckRayLength);

    public override bool IsReadyToTransition() =>
        Enemy.IsPlayerObjectExists && base.IsReadyToTransition() && !IsStoppedByLedge;

    public override void EnterState()
    {
        base.EnterState();
        // Read on entry, because the animation event later replaces it with moveAcceleration.
        defaultAcceleration = Enemy.MovingAcceleration;
        attackStartPosition = Transform.Position.X;
        // ToPlayer falls back on maxMoveRange when there is no player to measure.
        moveRange = attackMaxRange == AttackMaxRange.ToPlayer && Enemy.IsPlayerObjectExists
            ? Enemy.HorizontalDistanceToPlayer
            : maxMoveRange;
    }

    public override void UpdateState()
    {
        // Only a Fixed dash slows down: a moveSpeed of 10 with a decreaseAmount of 5 reaches 0
        // after 2 seconds, which IsDashOver takes as an end even if maxMoveRange isn't covered.
        if (attackTriggered && attackMaxRange == AttackMaxRange.Fixed && decreaseAmount > 0f)
            DecreaseMovingSpeed(decreaseAmount);

        base.UpdateState();
        // The second flag is needed because the reasons for stopping, such as touching a wall, can
        // stay true in later frames and would trigger the end animation again.
        if (attackTriggered && !attackEndTriggered && IsDashOver())
            EndDash();
    }

    public override void ExitState()
    {
        base.ExitState();
        attackTriggered = attackEndTriggered = false;
    }

    public override void OnAnimationStringEvent(string value)
    {
        base.OnAnimationStringEvent(value);
        if (value != AnimEventName_On)
            return;

        attackTriggered = true;
        Enemy.SetMovementParameters(moveSpeed, moveAcceleration);
        // Otherwise the dash has to build up its speed through moveAcceleration.
        if (setFullSpeedOnAttack)
            SetFullHorizontalSpeed();
        PlayAttackSfx();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        groundCheckRayLength = MathF.Max(groundCheckRayLength, 0f);
    }

    /// <summary>
    /// The range counts only on the ground, so a dash that leaves it can overshoot and end by range
    /// on landing. Distance is measured along x in either direction.
    /// </summary>
    private bool IsDashOver() =>
        (attackMaxRange == AttackMaxRange.Fixed && Enemy.MovingSpeed <= 0f)
        || Controller.CollisionInfo.AnySide
        || (IsGrounded && MathF.Abs(Transform.Position.X - attackStartPosition) >= moveRange)
        || IsStoppedByLedge;

    private void EndDash()
    {
        attackEndTriggered = true;
        Enemy.SetMovementParameters(0f, defaultAcceleration);
        if (faceToPlayerOnEndOfAttack)
            TurnTowards(Enemy.FacingDirectionToPlayer);

        // PlayAnimation leaves hasAttackEnded alone, so the enemy stands in this state while the
        // animation runs. ForceToEndState reports the end at once.
        if (endOfAttackState == EndOfAttackState.PlayAnimation)
            Animator.SetTrigger(attackEndAnimTrigger);
        else
            hasAttackEnded = true;
    }
}
