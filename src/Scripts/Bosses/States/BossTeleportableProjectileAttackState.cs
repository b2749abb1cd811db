/// <summary>A shot that may be fired from one of several points in the air, each used once before any again.</summary>
public sealed class BossTeleportableProjectileAttackState : EnemyBasicProjectileAttackState
{
    /// <summary>A visit that follows one of these begins where the boss stands.</summary>
    [Authored] private EnemyState[] excludedStates = [];
    [Authored] private float lastAttackTimeDecrement;
    [Authored] private Transform?[] targetPoints = [];

    private readonly IndexDraw targetPointIndex = new();
    private TeleportingVisit bossTeleportation = null!;

    public override void EnterState()
    {
        if (bossTeleportation.Arrive(excludedStates, FindTeleportPoint, gravity: false))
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
        bossTeleportation = TeleportingVisit.FacingPlayer(Enemy, StateMachine, EnterState);
    }

    private Vector3? FindTeleportPoint() => targetPointIndex.Draw(targetPoints)?.Position;
}
