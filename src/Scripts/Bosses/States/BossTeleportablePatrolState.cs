/// <summary>
/// A patrol that may begin on the far side of the room from the player. It leaves for an air state when the player
/// climbs out of reach, and escapes after a number of hits.
/// </summary>
[Requires(typeof(Boss))]
public sealed class BossTeleportablePatrolState : EnemyPatrolState
{
    private const float PlayerOutOfReachHeight = 3f;

    /// <summary>A visit that follows one of these begins where the boss stands.</summary>
    [Authored] private EnemyState[] excludedStates = [];

    /// <summary>Only used with <see cref="decreaseAttackTimeOnStart"/>.</summary>
    [Authored] private float lastAttackTimeDecrement;
    [Authored] private Transform[] teleportationTargets = [];

    /// <summary>Seconds without an attack before the boss gives up patrolling.</summary>
    [Authored] private float maxAttacklessDuration;

    /// <summary>Taken then, if the player is well above.</summary>
    [Authored] private EnemyState? targetAirState;
    [Authored] private int maxHitCountToChangeState;

    /// <summary>The escape comes after up to this many more hits.</summary>
    [Authored] private int hitCountRandomness;
    [Authored] private EnemyState? escapeState;
    [Authored] private bool decreaseAttackTimeOnStart;

    private TeleportingVisit bossTeleportation = null!;
    private int hitCount;
    private int targetHitCountToChangeState;

    public override void EnterState()
    {
        if (!bossTeleportation.Arrive(excludedStates, FindTeleportPoint, gravity: true))
            return;

        if (decreaseAttackTimeOnStart)
            TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
        base.EnterState();
        DrawTargetHitCount();
    }

    public override void UpdateState()
    {
        if (bossTeleportation.IsTeleporting)
            return;

        base.UpdateState();
        if (Enemy.CurrentState != this || TimeInState < maxAttacklessDuration)
            return;

        if (Enemy.PlayerTransform is { } player && player.Position.Y - Transform.Position.Y > PlayerOutOfReachHeight)
            StateMachine.ForceToChangeState(targetAirState);
        else
            ChangeToNextState();
    }

    public override void ExitState()
    {
        bossTeleportation.Exit();
        hitCount = 0;
        base.ExitState();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        bossTeleportation = new TeleportingVisit(Enemy, StateMachine, OnTeleportEnded);
    }

    protected override void OnDamageReceived(DamageData damage)
    {
        base.OnDamageReceived(damage);
        if (Enemy.CurrentState != this || ++hitCount < targetHitCountToChangeState)
            return;

        StateMachine.ForceToChangeState(escapeState);
    }

    private void DrawTargetHitCount() => targetHitCountToChangeState =
        Rng.Range(maxHitCountToChangeState, maxHitCountToChangeState + hitCountRandomness + 1);

    /// <summary>On the ground below the target farthest across from the player.</summary>
    private Vector3? FindTeleportPoint()
    {
        DrawTargetHitCount();
        if (Enemy.PlayerTransform is not { } player)
            return null;

        Transform? farthest = null;
        var distance = 0f;
        foreach (var target in teleportationTargets)
        {
            var across = MathF.Abs(target.Position.X - player.Position.X);
            if (across > distance)
                (farthest, distance) = (target, across);
        }

        return farthest is null ? null : ((Boss)Enemy).FindFootingBelow(farthest);
    }

    private void OnTeleportEnded()
    {
        Enemy.ResetHorizontalSmoothDampData();
        Enemy.SetMovingDirection(new Vector2(Enemy.FacingDirectionToPlayer, Enemy.MovingDirection.Y));
        Enemy.FacePlayer();
        EnterState();
    }
}
