/*
 * Runs a stomp as a sequence of stages held in movementState: None until the animation's On event,
 * Attack during the fall, Wait after the landing, and None again on exit. EnterState first lets
 * the visit place the boss; if that takes a teleport, OnTeleportEnded calls EnterState again to
 * begin the attack. UpdateState then watches for the ground, calls Land, and sets hasAttackEnded
 * for the base class once the wait is over.
 */
using Engine.Audio;

/// <summary>
/// May show up high above the player, then falls on them at once and sends a wave along the ground either way.
/// </summary>
[Requires(typeof(Boss))]
public sealed class BossTeleportableStompAttackState : EnemyAreaAttackBaseState
{
    private const string GroundedTrigger = "stompGrounded";
    private const float FloorSearchDistance = 10f;

    /// <summary>A visit that follows one of these begins where the boss stands.</summary>
    [Authored] private EnemyState[] excludedStates = [];
    [Authored] private float lastAttackTimeDecrement;

    /// <summary>How far across the boss may show up.</summary>
    [Authored] private Transform? minPoint;
    [Authored] private Transform? maxPoint;

    /// <summary>How high above the floor it shows up.</summary>
    [Authored] private float targetHeight;

    /// <summary>Seconds on the ground after landing.</summary>
    [Authored] private float postAttackDuration;
    [Authored] private float attackSpeed;
    [Authored] private Template? stompAttackProjectile;
    [Authored] private float projectileInitSpeed;
    [Authored] private Vector2 projectilePointOffset;
    [Authored] private AudioClip? groundedClip;

    private TeleportingVisit bossTeleportation = null!;
    /// <summary>
    /// Floor height measured once, in OnInitialize; teleport heights are counted from it, not from
    /// the floor under the player.
    /// </summary>
    private float groundPoint;
    private TimedStage<MovementState> movementState = new(MovementState.None);

    public enum MovementState
    {
        Attack,
        Wait,
        None,
    }

    /// <summary>
    /// A stomp that is still falling or waiting cannot be chosen again; ExitState reopens it by
    /// going back to None.
    /// </summary>
    public override bool IsReadyToTransition() =>
        movementState.Current == MovementState.None && base.IsReadyToTransition();

    public override void EnterState()
    {
        if (bossTeleportation.Arrive(excludedStates, FindTeleportPoint, gravity: false))
            base.EnterState();
    }

    public override void UpdateState()
    {
        if (bossTeleportation.IsTeleporting)
            return;

        // Being grounded counts only once the fall has begun, so a boss that starts on the floor
        // does not land before its On event.
        if (movementState.Current == MovementState.Attack && IsGrounded)
            Land();
        else if (movementState.Current == MovementState.Wait && movementState.Elapsed >= postAttackDuration)
            hasAttackEnded = true;

        // Comes last so that the base sees hasAttackEnded in the same update.
        base.UpdateState();
    }

    public override void ExitState()
    {
        bossTeleportation.Exit();
        base.ExitState();
        movementState.Enter(MovementState.None);
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    public override void OnAnimationStringEvent(string value)
    {
        base.OnAnimationStringEvent(value);
        if (value != AnimEventName_On)
            return;

        movementState.Enter(MovementState.Attack);
        // Must come before the velocity is read, which is worked out from these parameters.
        Enemy.SetMovementParameters(Vector2.Down, attackSpeed, 0f);
        Controller.Velocity.Y = Enemy.GetVerticalVelocityRaw();
        PlayAttackSfx();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        bossTeleportation = new TeleportingVisit(Enemy, StateMachine, OnTeleportEnded);
        groundPoint = ((Boss)Enemy).FindFloorHeight(FloorSearchDistance);
    }

    /// <summary>
    /// With limits at 0 and 10, a player at 14, a floor at 2 and a height of 6, the point is (10,
    /// 8). The limits apply only if both are set.
    /// </summary>
    private Vector3? FindTeleportPoint()
    {
        if (Enemy.PlayerTransform is not { } player)
            return null;

        var x = player.Position.X;
        if (minPoint is not null && maxPoint is not null)
            x = Scalar.Clamp(x, minPoint.Position.X, maxPoint.Position.X);
        return new Vector3(x, groundPoint + targetHeight, 0f);
    }

    private void Land()
    {
        Controller.Velocity.Y = 0f;
        BossShot.LaunchBothWays(
            stompAttackProjectile, SceneObject, Transform.Position + projectilePointOffset, projectileInitSpeed);
        PlaySfx(groundedClip);
        Enemy.RaiseImpact();
        // Leaving Attack here keeps the next grounded update from launching the wave again.
        movementState.Enter(MovementState.Wait);
        Animator.SetTrigger(GroundedTrigger);
    }

    private void OnTeleportEnded()
    {
        Enemy.ResetSmoothDampData();
        Controller.Velocity = Controller.Velocity with { X = 0f, Y = 0f };
        EnterState();
    }
}
