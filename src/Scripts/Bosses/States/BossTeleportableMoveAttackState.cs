/// <summary>A dash that may begin on the far side of the player, seen from where the boss was facing.</summary>
[Requires(typeof(Boss))]
public sealed class BossTeleportableMoveAttackState : EnemyMoveAttackState
{
    private const float FloorSearchDistance = 10f;

    /// <summary>A visit that follows one of these begins where the boss stands.</summary>
    [Authored] private EnemyState[] excludedStates = [];
    [Authored] private float lastAttackTimeDecrement;

    /// <summary>How far across the boss may show up.</summary>
    [Authored] private Transform? limitMin;
    [Authored] private Transform? limitMax;
    [Authored] private float teleportDistanceToPlayer;

    private TeleportingVisit bossTeleportation = null!;
    private float groundPoint;

    public override void EnterState()
    {
        if (bossTeleportation.Arrive(excludedStates, FindTeleportPoint))
            base.EnterState();
    }

    public override void UpdateState()
    {
        if (!bossTeleportation.IsTeleporting)
            base.UpdateState();
    }

    public override void ExitState()
    {
        bossTeleportation.Exit();
        base.ExitState();
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        bossTeleportation = new TeleportingVisit(Enemy, StateMachine, OnTeleportEnded);
        groundPoint = ((Boss)Enemy).FindFloorHeight(FloorSearchDistance);
    }

    private Vector3? FindTeleportPoint()
    {
        if (limitMin is null || limitMax is null || Enemy.PlayerTransform is not { } player)
            return null;

        var x = player.Position.X + teleportDistanceToPlayer * Enemy.FacingDirection;
        return new Vector3(Scalar.Clamp(x, limitMin.Position.X, limitMax.Position.X), groundPoint, 0f);
    }

    private void OnTeleportEnded()
    {
        Enemy.ResetHorizontalSmoothDampData();
        Enemy.SetMovingDirection(Enemy.FacingDirectionVectorToPlayer);
        Enemy.FacePlayer();
        Controller.Velocity.X = 0f;
        EnterState();
    }
}
