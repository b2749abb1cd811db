/*
 * The leap waits for the animation: EnterState fixes the target point, and only the
 * AnimEventName_On event turns it into a launch velocity. From then on UpdateState feeds the
 * vertical velocity to the animator and watches for the ground, where Land stops the enemy and
 * reports the impact. The flags attackTriggered and isGrounding carry the phase from call to call,
 * and ExitState clears both so that the next leap starts afresh.
 */
using Engine.Audio;
using Engine.Physics;
using Orvex.Controller2D;
using Orvex.VectorUtilities;

/// <summary>A leap that hurts: a fixed hop forwards, or an arc on to the place where the player stood.</summary>
public sealed class EnemyJumpAttackState : EnemyAreaAttackBaseState
{
    private const string GroundedTrigger = "grounded";
    private const float GroundSearchDistance = 10f;

    [Authored] private bool attackOnlyWhenPlayerIsGronded;
    [Authored] private JumpingAttackType jumpingAttackType;
    [Authored] private float timeToTarget;

    /// <summary>No leap at a player who is nearer than this.</summary>
    [Authored] private float minRangeThreshold;

    /// <summary>Aims at the ground under the player. Only then can the range be limited.</summary>
    [Authored] private bool useGroundedProjectionPoint;
    [Authored] private bool limitJumpRange;
    [Authored] private float maxJumpRange;
    [Authored] private float horizontalSpeed;
    [Authored] private float jumpHeight;
    [Authored] private AudioClip? groundedClip;
    [Authored] private bool raiseGlobalEventsOnGrounded;

    private bool attackTriggered;
    private bool isGrounding;
    private Vector3 targetPoint;

    public event Action<Enemy>? EnemyGrounded;

    public enum JumpingAttackType
    {
        Fixed,
        ToTarget,
    }

    /// <summary>
    /// Kept once found, and searched for again as long as the result is null.
    /// </summary>
    private Controller2D? PlayerController =>
        field = field.OrNull() ?? Enemy.PlayerTransform?.GetComponentInParent<Controller2D>();

    /// <summary>
    /// With attackOnlyWhenPlayerIsGronded set, a player without a controller counts as airborne,
    /// because null is not equal to true, and so blocks the attack.
    /// </summary>
    public override bool IsReadyToTransition() =>
        (!attackOnlyWhenPlayerIsGronded || PlayerController?.CollisionInfo.Below == true)
        && Enemy.DistanceToPlayer >= minRangeThreshold
        && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        // Fixed here and not at take-off, so the leap goes to where the player stood on entry even
        // if the player moves during the wind-up.
        if (jumpingAttackType == JumpingAttackType.ToTarget)
            targetPoint = FindTargetPoint();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Animator.SetFloat(VerticalVelocityParameter, Controller.Velocity.Y);
        // Ground counts only after the launch event, and isGrounding lets Land run once per
        // attack.
        if (attackTriggered && !isGrounding && IsGrounded)
            Land();
    }

    public override void ExitState()
    {
        base.ExitState();
        attackTriggered = isGrounding = false;
    }

    public override void OnAnimationStringEvent(string value)
    {
        base.OnAnimationStringEvent(value);
        if (value != AnimEventName_On)
            return;

        attackTriggered = true;
        var velocity = GetJumpVelocity();
        // Splits the horizontal part into a direction and a speed without sign: -6 becomes
        // direction -1 and speed 6.
        Enemy.SetMovementParameters(new Vector2(Scalar.SignOrPositive(velocity.X), 0f), MathF.Abs(velocity.X));
        Controller.Velocity = velocity.XY;
        Animator.SetFloat(VerticalVelocityParameter, velocity.Y);
        PlayAttackSfx();
    }

    public Vector3 FindTargetPoint()
    {
        var target = (Enemy.PlayerTransform ?? Transform).Position;
        if (!useGroundedProjectionPoint)
            return target;

        // Shortened before the ray is cast, so that the ground is looked for under the shortened
        // point. From x 2 towards a player at x 12, a maxJumpRange of 6 gives x 8; a player at x 5
        // keeps x 5.
        if (limitJumpRange)
            target.X = Scalar.MoveTowards(Transform.Position.X, target.X, maxJumpRange);
        var ground = Cast.Ray(target, Vector2.Down, GroundSearchDistance, LayerMask.Of(Layers.Ground));
        return ground.IsHit ? ground.Point : target + Vector3.Down * GroundSearchDistance;
    }

    /// <summary>
    /// ToTarget reads the point stored by EnterState, so that has to run first. Fixed ignores the
    /// point and takes its side from the facing direction.
    /// </summary>
    public Vector3 GetJumpVelocity() => jumpingAttackType == JumpingAttackType.ToTarget
        ? Velocity.ParabolicInitialVelocity(Transform.Position, targetPoint, timeToTarget, Controller.Gravity)
        : new Vector3(horizontalSpeed * Enemy.FacingDirection, Controller.GetJumpVelocity(jumpHeight));

    protected override void OnValidate()
    {
        base.OnValidate();
        if (jumpingAttackType == JumpingAttackType.ToTarget && timeToTarget <= 0f)
            throw new InvalidOperationException("a jump to a target needs a timeToTarget above 0");
    }

    private void Land()
    {
        isGrounding = true;
        Animator.SetTrigger(GroundedTrigger);
        Enemy.SetMovingSpeed(0f);
        Controller.Velocity.X = 0f;
        PlaySfx(groundedClip);
        EnemyGrounded?.Invoke(Enemy);
        if (raiseGlobalEventsOnGrounded)
            Enemy.RaiseImpact();
    }
}
