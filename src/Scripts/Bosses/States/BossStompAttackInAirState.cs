/*
 * Runs a slam attack as a chain of stages in movementState: rise, dive, wait on the ground, fly
 * back up. UpdateState makes each change, by elapsed time except for the dive, which ends on
 * touching the ground. The last stage only sets hasAttackEnded and leaves the ending to the base
 * class. Between attacks, IsReadyToTransition also keeps a sample of the player's side, so that a
 * fast pass overhead is noticed between two checks.
 */
using Engine.Audio;

/// <summary>
/// Rises, slams down onto the ground with a shock wave to either side, waits, and flies back up.
/// </summary>
public sealed class BossStompAttackInAirState : EnemyAreaAttackBaseState
{
    private const string RisingAnimation = "attack";
    private const string WaitingAnimation = "wait";

    /// <summary>How near in x the player must be, unless the boss has just passed over them.</summary>
    [Authored] private float hDistanceThreshold;
    [Authored] private float preAttackDuration;
    [Authored] private float preAttackStartSpeed;
    [Authored] private float preAttackEndSpeed;
    [Authored] private float preAttackAcceleration;
    [Authored] private float attackStartSpeed;
    [Authored] private float waitDurationOnGround;
    [Authored] private float postAttackDuration;
    [Authored] private float postAttackSpeed;
    [Authored] private float postAttackAcceleration;
    [Authored] private Template? stompAttackProjectile;
    [Authored] private float projectileInitSpeed;
    [Authored] private Vector2 projectilePointOffset;
    [Authored] private float lastAttackTimeDecrement;
    [Authored] private AudioClip? stompAttackLandClip;

    private TimedStage<MovementState> movementState = new(MovementState.None);
    /// <summary>
    /// Signed distance in x, boss minus player, from the last range check. ExitState clears it, so
    /// an old sample cannot pass for a crossing at the first check of the next round.
    /// </summary>
    private float? lastCheckedPlayerDistance;

    public enum MovementState
    {
        PreAttack,
        Attack,
        Wait,
        PostAttack,
        None,
    }

    /// <summary>
    /// The order matters: the range check reads PlayerTransform without a null test and stores a
    /// new sample, so it runs only after the other conditions hold.
    /// </summary>
    public override bool IsReadyToTransition() => base.IsReadyToTransition()
        && movementState.Current == MovementState.None && Enemy.IsPlayerObjectExists && IsPlayerInRange();

    public override void EnterState()
    {
        base.EnterState();
        movementState.Enter(MovementState.PreAttack);
        Enemy.SetMovementParameters(Vector2.Up, preAttackStartSpeed, preAttackAcceleration);
        SwitchAnimBool(RisingAnimation);
    }

    public override void UpdateState()
    {
        var elapsed = movementState.Elapsed;
        switch (movementState.Current)
        {
            case MovementState.PreAttack:
                // Changes the speed evenly over the rise: from 2 to 6 over one second, it is 4
                // after half a second.
                Enemy.SetMovingSpeed(Scalar.Lerp(preAttackStartSpeed, preAttackEndSpeed, elapsed / preAttackDuration));
                if (elapsed >= preAttackDuration)
                    Slam();
                break;
            case MovementState.Attack when IsGrounded:
                Land();
                break;
            case MovementState.Wait when elapsed > waitDurationOnGround:
                movementState.Enter(MovementState.PostAttack);
                Enemy.SetMovementParameters(Vector2.Up, postAttackSpeed, postAttackAcceleration);
                SwitchAnimBool(FlyBackwardAnimation);
                break;
            case MovementState.PostAttack when elapsed >= postAttackDuration:
                // Set before the base update below, so that the base class can act on it in the
                // same update.
                hasAttackEnded = true;
                break;
        }

        base.UpdateState();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Cleared after the base exit, which thus still sees the name of the running animation.
        // The next entry then begins with an empty name, as after initialisation, and picks its
        // own.
        AnimBoolName = "";
        movementState.Enter(MovementState.None);
        lastCheckedPlayerDistance = null;
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName = "";
    }

    /// <summary>Near enough across, or just flown over: the side that the player is on has changed.</summary>
    private bool IsPlayerInRange()
    {
        var across = Transform.Position.X - Enemy.PlayerTransform!.Position.X;
        // With a threshold of 1, samples of 3 and then -2 are both out of range, but the change of
        // sign shows that the boss crossed the player. Zero counts as positive.
        var hasPassedOver = lastCheckedPlayerDistance is { } last
            && Scalar.SignOrPositive(across) != Scalar.SignOrPositive(last);
        lastCheckedPlayerDistance = across;
        return MathF.Abs(across) <= hDistanceThreshold || hasPassedOver;
    }

    private void Slam()
    {
        movementState.Enter(MovementState.Attack);
        Enemy.SetMovementParameters(Vector2.Down, attackStartSpeed, 0f);
        // Writes the vertical speed straight to the controller, after the new direction and speed
        // are set, so that the dive does not have to build up from the rise.
        Controller.Velocity.Y = Enemy.GetVerticalVelocityRaw();
        PlayAttackSfx();
    }

    private void Land()
    {
        BossShot.LaunchBothWays(
            stompAttackProjectile, SceneObject, Transform.Position + projectilePointOffset, projectileInitSpeed);
        PlaySfx(stompAttackLandClip);
        Enemy.RaiseImpact();
        // Leaving the Attack stage here is what keeps the shock waves to one pair per slam, since
        // the boss stays grounded in later updates.
        movementState.Enter(MovementState.Wait);
        SwitchAnimBool(WaitingAnimation);
    }
}
