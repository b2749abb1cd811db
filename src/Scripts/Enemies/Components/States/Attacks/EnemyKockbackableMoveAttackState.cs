/*
 * The animation event AnimEventName_On starts the charge, after which UpdateState raises the speed
 * each frame until a side collision. BounceOffWall then turns the enemy round into a hop, and
 * Recover takes over until hasAttackEnded is set. The three flags mark these phases, and ExitState
 * clears them together.
 */
using Engine.Audio;

/// <summary>A charge that a wall throws back, leaving the enemy dazed on the ground for a moment.</summary>
public sealed class EnemyKockbackableMoveAttackState : EnemyAreaAttackBaseState
{
    private const string knockbackAnimTrigger = "knockback";
    private const string knockbackGroundedAnimTrigger = "grounded";

    [Authored] private float moveStartSpeed;
    [Authored] private float moveEndSpeed;
    [Authored] private float speedingDuration;
    [Authored] private float knockbackSpeed;
    [Authored] private float knockbackAcceleration;
    [Authored] private float knockbackHeight;
    [Authored] private float knockbackDuration;
    [Authored] private AudioClip? knockbackClip;

    private bool attackTriggered;
    private float attackStartTime;
    private float knockbackStartTime;
    private bool isKnockbacking;
    private bool isSittingOnGround;

    public event Action<Enemy>? EnemyHitToWall;

    public override void UpdateState()
    {
        if (attackTriggered && !isKnockbacking)
            GatherSpeed();

        base.UpdateState();
        if (isKnockbacking)
            Recover();
        else if (attackTriggered && Controller.CollisionInfo.AnySide)
            BounceOffWall();
    }

    public override void ExitState()
    {
        base.ExitState();
        attackTriggered = isKnockbacking = isSittingOnGround = false;
    }

    public override void OnAnimationStringEvent(string value)
    {
        base.OnAnimationStringEvent(value);
        if (value != AnimEventName_On)
            return;

        (attackTriggered, attackStartTime) = (true, Time.Now);
        Enemy.SetMovementParameters(moveStartSpeed, 0f);
        SetFullHorizontalSpeed();
    }

    private void GatherSpeed()
    {
        // From speed 4 to 12 over 2 seconds, half a second gives progress 0.25 and speed 6. A
        // duration of 0 or less skips the division and gives the end speed at once.
        var progress = speedingDuration > 0f ? Scalar.Clamp01((Time.Now - attackStartTime) / speedingDuration) : 1f;
        Enemy.SetMovingSpeed(Scalar.Lerp(moveStartSpeed, moveEndSpeed, progress));
    }

    private void BounceOffWall()
    {
        (isKnockbacking, knockbackStartTime) = (true, Time.Now);
        // Direction and speed are replaced before SetFullHorizontalSpeed, which would otherwise
        // work from the values of the charge.
        HeadTowards(-Enemy.FacingDirection);
        Enemy.SetMovingSpeed(knockbackSpeed);
        Jump(knockbackHeight);
        SetFullHorizontalSpeed();
        Animator.SetTrigger(knockbackAnimTrigger);
        PlaySfx(knockbackClip);
        EnemyHitToWall?.Invoke(Enemy);
        Enemy.RaiseImpact();
    }

    private void Recover()
    {
        if (IsGrounded && !isSittingOnGround)
        {
            isSittingOnGround = true;
            Enemy.SetMovementParameters(0f, knockbackAcceleration);
            Animator.SetTrigger(knockbackGroundedAnimTrigger);
        }

        // Only on the ground is the speed smoothed down, so the hop isn't braked here while in the
        // air.
        if (IsGrounded)
            Controller.Velocity.X = Enemy.GetHorizontalVelocitySmoothed();
        // The time counts from the wall hit, not from the landing: with a duration of 1.5, landing
        // after 0.6 leaves 0.9 seconds on the ground. A landing later than 1.5 ends the attack in
        // the same frame.
        hasAttackEnded |= isSittingOnGround && Time.Now - knockbackStartTime >= knockbackDuration;
    }
}
