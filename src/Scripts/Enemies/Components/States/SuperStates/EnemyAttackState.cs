using Engine.Audio;

/// <summary>The base of every attack: how it moves and sounds. When it is ready is told in the other half.</summary>
public abstract partial class EnemyAttackState : EnemyState
{
    public const string AnimEventName_On = "attack_on";
    public const string AnimEventName_Off = "attack_off";

    private const string AttackIdParameter = "attackId";
    private const int NoAttack = -1;

    [Authored] protected MovementDirection movementDirection;
    [Authored] protected float enterSpeed;
    [Authored] protected float enterAcceleration;
    [Authored] protected bool faceToPlayerDuringAttack;
    [Authored] protected AudioClip? preAttackClip;
    [Authored] protected AudioClip? attackClip;

    [Authored] private bool preserveDirectionOnExit = true;

    /// <summary>Tells the animator which of the enemy's attacks this is.</summary>
    [Authored] private int attackId;

    public enum MovementDirection
    {
        Horizontal,
        Vertical,
        Both,
    }

    /// <summary>True for the event that opens the damage window, false for the one that closes it, else null.</summary>
    public static bool? GetAnimEventState(string eventName) =>
        AnimEventState.GetState(eventName, AnimEventName_On, AnimEventName_Off);

    public override void EnterState()
    {
        base.EnterState();
        Animator.SetInt(AttackIdParameter, attackId);
        TempData.LastAttackTime = Time.Now;
        Enemy.SetMovementParameters(enterSpeed, enterAcceleration);
        PlayPreAttackSfx();
    }

    public override void UpdateState()
    {
        if (faceToPlayerDuringAttack)
            Enemy.FacePlayer();
        if (movementDirection != MovementDirection.Vertical)
            Controller.Velocity.X = Enemy.GetHorizontalVelocitySmoothed();
        if (movementDirection != MovementDirection.Horizontal)
            Controller.Velocity.Y = Enemy.GetVerticalVelocitySmoothed();
        MoveAndSettle();
    }

    public override void ExitState()
    {
        base.ExitState();
        Animator.SetInt(AttackIdParameter, NoAttack);
        RestartTimers();
        if (preserveDirectionOnExit)
            AlignMovingDirectionWithFacing();
    }

    protected override void OnInitialize()
    {
        AnimBoolName = "attack";
        attackRateOffset = GetInitialRateOffsetValue();
        maxRateThreshold = GetMaxRateThreshold();
    }

    protected void PlayPreAttackSfx(bool loop = false) => PlaySfx(preAttackClip, loop);

    protected void PlayAttackSfx(bool loop = false) => PlaySfx(attackClip, loop);

    protected void StopAttackSfx() => SfxPlayer?.StopSfx(attackClip);
}
