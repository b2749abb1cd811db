/// <summary>A flier's attack: it backs off, dashes at the player on the animation's word, and flies back.</summary>
public sealed partial class EnemyMoveAttackInAirState : EnemyAreaAttackBaseState
{
    private const float BrakingTime = 0.1f;

    /// <summary>Added to the recorded start points.</summary>
    [Authored] private Vector3 positionThreshold = new(0f, 0.1f);
    [Authored] private float preAttackSpeed = 4f;
    [Authored] private float preAttackAcceleration = 0.2f;
    [Authored] private float attackStartSpeed = 15f;
    [Authored] private float attackEndSpeed = 5f;
    [Authored] private float attackSpeedDecrement = 10f;
    [Authored] private float attackAcceleration;
    [Authored] private float minAttackDistance = 3f;
    [Authored] private float maxAttackDistance = 8f;

    /// <summary>The dash stops this far short of where the player was.</summary>
    [Authored] private float attackDistanceThreshold = 0.5f;
    [Authored] private float attackMaxDuration = 2f;
    [Authored] private float collisionBounceForce = 0.5f;
    [Authored] private float waitDurationBeforePostAttack;

    /// <summary>
    /// Taken once in OnStart, whereas initPosition is taken anew at each entry.
    /// </summary>
    private Vector3 startPosition;
    private Vector3 initPosition;

    // Kept across exits, so that an interrupted return can be completed.
    private TimedStage<MovementState> movementState = new(MovementState.PreAttack);
    private float distanceToPlayer;
    /// <summary>
    /// Whether the enemy touched something in the last frame before the dash. If so, collisions
    /// don't end that dash, which could otherwise be over as soon as it began.
    /// </summary>
    private bool collideOnPreAttack;

    private enum MovementState
    {
        PreAttack,
        Attack,
        Wait,
        PostAttack,
        Finish,
    }

    /// <summary>
    /// The distance is a straight line from initPosition, the entry point plus positionThreshold,
    /// and not from where the dash began after backing off.
    /// </summary>
    private bool HasDashEnded => movementState.Elapsed >= attackMaxDuration
        || (Controller.CollisionInfo.AnyDirection && !collideOnPreAttack)
        || Vector3.Distance(Transform.Position, initPosition) >= distanceToPlayer;

    /// <summary>
    /// An unfinished return lets the state in even when the base class refuses, but both ways need
    /// a player.
    /// </summary>
    public override bool IsReadyToTransition() =>
        Enemy.IsPlayerObjectExists && (base.IsReadyToTransition() || HasReturnToComplete);

    public override void EnterState()
    {
        base.EnterState();
        initPosition = EnterPosition + positionThreshold;
        // With the default values, a player 6 away gives 5.5, one 2 away gives 1.5 raised to 3,
        // and one 12 away gives 11.5 cut to 8.
        distanceToPlayer =
            Scalar.Clamp(Enemy.DistanceToPlayer - attackDistanceThreshold, minAttackDistance, maxAttackDistance);
        // Has to come before PreAttack is entered, since HasReturnToComplete reads the stage that
        // the last visit left behind.
        if (HasReturnToComplete)
        {
            StartReturn();
            return;
        }

        movementState.Enter(MovementState.PreAttack);
        // Without a player there is nothing to back away from, so the enemy moves the way it
        // faces.
        var away = Enemy.IsPlayerObjectExists ? -Enemy.DirectionToPlayer : new Vector2(Enemy.FacingDirection, 0f);
        Enemy.SetMovementParameters(away, preAttackSpeed, preAttackAcceleration);
        Enemy.FacePlayer();
        SwitchAnimBool("attack");
    }

    public override void UpdateState()
    {
        switch (movementState.Current)
        {
            case MovementState.PreAttack:
                // Overwritten each frame until the animation event starts the dash, so the last
                // value is the one that HasDashEnded sees.
                collideOnPreAttack = Controller.CollisionInfo.AnyDirection;
                break;
            case MovementState.Attack:
                Dash();
                break;
            // Until the wait is over no case matches, and only the base update runs.
            case MovementState.Wait when movementState.Elapsed >= waitDurationBeforePostAttack:
                StartReturn();
                break;
            case MovementState.PostAttack:
                FlyBack();
                break;
        }

        base.UpdateState();
    }

    public override void ExitState()
    {
        base.ExitState();
        (AnimBoolName, collideOnPreAttack) = ("", false);
    }

    public override void OnAnimationStringEvent(string value)
    {
        base.OnAnimationStringEvent(value);
        if (value != AnimEventName_On)
            return;

        movementState.Enter(MovementState.Attack);
        // The direction is taken at this moment, while the length of the dash dates from the
        // entry.
        Enemy.SetMovementParameters(Enemy.DirectionToPlayer, attackStartSpeed, attackAcceleration);
        TurnToMovingDirection();
        PlayAttackSfx();
    }

    protected override void OnStart() => startPosition = Transform.Position + positionThreshold;

    private void Dash()
    {
        // With the defaults, 15 falls to 5 at 10 a second, so the slowing takes one second.
        EaseSpeedTowards(attackEndSpeed, attackSpeedDecrement);
        // Comes before the end check, so that a dash ended by a collision already has its velocity
        // turned away from the obstacle.
        if (collisionBounceForce > 0f)
            Rebound(Vector2.Abs(Controller.Velocity) * collisionBounceForce);
        if (!HasDashEnded)
            return;

        // A wait of 0 or less skips the Wait stage and its animation.
        if (waitDurationBeforePostAttack <= 0f)
        {
            StartReturn();
            return;
        }

        movementState.Enter(MovementState.Wait);
        Enemy.SetMovementParameters(0f, BrakingTime);
        SwitchAnimBool("wait");
    }

    /// <summary>
    /// Entering Finish also makes HasReturnToComplete false, so the next entry begins a new attack
    /// and not another return.
    /// </summary>
    private void Finish()
    {
        movementState.Enter(MovementState.Finish);
        hasAttackEnded = true;
    }
}
