/// <summary>Fires a shot, a fan or a series, and may tell the animator whether to aim up or down.</summary>
public class EnemyBasicProjectileAttackState : EnemyLauncherAttackState<VelocityBasedProjectileLauncher>
{
    private const string AttackDirectionParameter = "attackDirection";

    protected bool hasAttackEnded;

    [Authored] private bool sendAttackDirectionToAnimator;

    /// <summary>A player less than this above or below counts as straight ahead.</summary>
    [Authored] private float forwardHeightThreshold;

    /// <summary>
    /// The numbers equal the signs that GetPlayerPositioningDirection returns, and they reach the
    /// animator as integers.
    /// </summary>
    public enum AttackDirection
    {
        Downward = -1,
        Forward = 0,
        Upward = 1,
    }

    public override void EnterState()
    {
        base.EnterState();
        // The aim is taken once at entry; UpdateState does not refresh it when the player moves.
        SetAnimatorAttackDirection(GetPlayerPositioningDirection());
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (hasAttackEnded)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        hasAttackEnded = false;
        // Cuts off a fan or series that is still being fired when the state is left.
        projectileLauncher?.CancelRoutine();
        SetAnimatorAttackDirection((int)AttackDirection.Forward);
    }

    public override void OnAnimationStringEvent(string value)
    {
        // The off event only marks the end; the next UpdateState makes the change.
        hasAttackEnded |= value == AnimEventName_Off;
        if (value != AnimEventName_On)
            return;

        projectileLauncher?.Fire();
        AttackMovement.StartMovement(movementDirection);
        PlayAttackSfx();
    }

    /// <summary>
    /// The raw distance is negative for a player above, hence the minus. With a threshold of 1, a
    /// raw -3 gives 1 (Upward), 3 gives -1 (Downward) and 0.5 gives 0. Without a player the aim is
    /// Forward too.
    /// </summary>
    protected int GetPlayerPositioningDirection() =>
        Enemy.IsPlayerObjectExists && Enemy.VerticalDistanceToPlayer >= forwardHeightThreshold
            ? Scalar.Sign(-Enemy.VerticalDistanceToPlayerRaw)
            : (int)AttackDirection.Forward;

    protected void SetAnimatorAttackDirection(int direction)
    {
        if (sendAttackDirectionToAnimator)
            Animator.SetInt(AttackDirectionParameter, direction);
    }
}
