/// <summary>Jumps at the player and plays another of the enemy's attacks in the air.</summary>
public sealed class EnemyJumpAndAirAttackState : EnemyState
{
    /// <summary>Lends its readiness, entry, exit and animation events, but never becomes current.</summary>
    [Authored] private EnemyAttackState refAttackState = null!;
    [Authored] private float horizontalSpeed;
    [Authored] private float jumpHeight;
    [Authored] private JumpAttackStyle jumpAttackStyle;
    [Authored] private float velocityThresholdToAttack;
    [Authored] private float timeThresholdToAttack;

    private bool targetAttackStateEntered;
    private bool targetAttackEnded;

    public enum JumpAttackStyle
    {
        BasedOnVelocity,
        AfterDuration,
    }

    /// <summary>
    /// By velocity, a threshold of 0 starts the attack at the top of the jump, and the ground test
    /// keeps it from starting before take-off. By duration only the time counts.
    /// </summary>
    private bool IsTimeToAttack => jumpAttackStyle == JumpAttackStyle.AfterDuration
        ? TimeInState >= timeThresholdToAttack
        : Controller.Velocity.Y <= velocityThresholdToAttack && !IsGrounded;

    public override bool IsReadyToTransition() => Enemy.IsPlayerObjectExists && refAttackState.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        // A raw distance of 4 heads -1 and one of -4 heads 1; exactly 0 heads 1.
        HeadTowards(Enemy.HorizontalDistanceToPlayerRaw > 0f ? -1 : 1);
        // SetFullHorizontalSpeed takes no argument, so the moving speed has to be set before it.
        Enemy.SetMovingSpeed(horizontalSpeed);
        SetFullHorizontalSpeed();
        Jump(jumpHeight);
    }

    public override void UpdateState()
    {
        // Movement comes first, so that the checks below see this update's velocity and ground
        // contact.
        MoveAndSettle();
        if (!targetAttackStateEntered && IsTimeToAttack)
        {
            // The flag lets the borrowed attack be entered once per jump.
            targetAttackStateEntered = true;
            refAttackState.EnterState();
        }

        // Landing ends the state even if the attack has not finished or never began.
        if (targetAttackEnded || IsGrounded)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        targetAttackStateEntered = targetAttackEnded = false;
        // Runs even when the jump ended before the attack was entered, so the borrowed state must
        // bear an exit without an entry.
        refAttackState.ExitState();
    }

    public override void OnAnimationStringEvent(string value)
    {
        // Only on and off events are passed to the borrowed attack; an off also ends this state at
        // its next update.
        if (EnemyAttackState.GetAnimEventState(value) is not { } isOn)
            return;

        refAttackState.OnAnimationStringEvent(value);
        targetAttackEnded |= !isOn;
    }

    protected override void OnInitialize() => AnimBoolName = "jumpAttack";

    /// <summary>
    /// The subscription follows the component, not the state, so a hit taken during any other state
    /// also moves the last attack time to now.
    /// </summary>
    protected override void OnEnable() => DamageReceiver?.DamageReceived += PutOffAttack;

    protected override void OnDisable() => DamageReceiver?.DamageReceived -= PutOffAttack;

    private void PutOffAttack(DamageData damage) => TempData.LastAttackTime = Time.Now;
}
