/*
 * Steers an enemy at a point above the player, bounces it off surfaces, and drops the chase once
 * the water rules no longer allow it. OnInitialize prepares the route and the separation action
 * that the updates use. In each update AimAt sets targetDirection and may overwrite the velocity
 * through Bounce, the flight is then turned and eased, Controller.Move takes the step, and the
 * water test picks the way out from the new position. For a flier that test concerns the player;
 * for a swimmer both the player and a point above itself must be in water.
 */
using Engine.Physics;

/// <summary>Chases the player through the air or, for a swimmer, for as long as both are in the water.</summary>
public sealed class EnemyFlyTowardsPlayerState()
    : EnemyCruisingState(defaultSpeed: 5f, defaultAcceleration: 0.5f, defaultRotationSpeed: 15f)
{
    private const int MaxNeighbors = 7;
    private const float StandstillStep = 0.001f;

    private static readonly LayerMask Water = LayerMask.Of(Layers.Water);

    /// <summary>The flight aims this far above the player.</summary>
    [Authored] private float targetOffsetVertical;
    [Authored] private bool useCollision;
    [Authored] private bool bounceOnSideCollision;
    [Authored] private bool bounceOnAboveOrBelowCollision;
    [Authored] private float bounceMultiplier = 1f;
    [Authored] private EnvironmentType environmentType;

    /// <summary>A flier gives up on a player who is in the water.</summary>
    [Authored] private bool checkPlayerWaterCollision;

    /// <summary>A swimmer needs water this far above it.</summary>
    [Authored] private float waterSearchOffset;
    [Authored] private EnemyState? targetOutOfWaterTransitionState;
    [Authored] private SeparationMoveActionData separationData = new();

    private FlightRoute? route;
    private SeparationMoveAction? separationMoveAction;

    public enum EnvironmentType
    {
        Air,
        Water,
    }

    /// <summary>
    /// Null once the player is dead. UpdateState then sets no new aim, and IsPlayerInWater turns
    /// false, which ends a swimmer's chase but not a flier's.
    /// </summary>
    private Transform? LivingPlayer => Enemy.IsPlayerDead ? null : Enemy.PlayerTransform;

    private bool IsPlayerInWater => LivingPlayer is { } player && IsWater(player.Position);

    /// <summary>
    /// A negative offset counts as 0, so the point never lies below the enemy's own position.
    /// </summary>
    private bool IsSearchPointInWater => IsWater(Transform.Position + Vector3.Up * MathF.Max(waterSearchOffset, 0f));

    private bool DoesWaterAllowChase => environmentType == EnvironmentType.Water
        ? IsSearchPointInWater && IsPlayerInWater
        : !checkPlayerWaterCollision || !IsPlayerInWater;

    /// <summary>
    /// UpdateState applies the same water test, so a chase begun where it fails would be forced out
    /// again at once.
    /// </summary>
    public override bool IsReadyToTransition() => DoesWaterAllowChase && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        SetOff(Enemy.DirectionToPlayer);
        TurnToMovingDirection();
    }

    public override void UpdateState()
    {
        if (LivingPlayer is { } player)
            AimAt(player.Position + Vector3.Up * targetOffsetVertical);

        FollowTargetDirection(isFreeToTurn: true);
        FaceAlongFlight();
        EaseVelocity(separationMoveAction);
        Controller.Move();
        if (DoesWaterAllowChase)
            ChangeToNextState();
        else
            StateMachine.ForceToChangeState(targetOutOfWaterTransitionState);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName = FlyAnimation;
        route = UseNavigation ? new FlightRoute() : null;
        separationMoveAction = separationData.UseSeparation ? new(separationData, Transform, MaxNeighbors) : null;
        SetCollisionDetection(useCollision);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        var mindsWater = environmentType == EnvironmentType.Water || checkPlayerWaterCollision;
        // UpdateState forces a change to this state when the water test fails. A flier that
        // ignores water always passes the test, so it may leave the state unset.
        if (mindsWater && targetOutOfWaterTransitionState is null)
            throw new InvalidOperationException("A chase that minds water needs targetOutOfWaterTransitionState.");
    }

    private static bool IsWater(Vector2 point) => Overlap.Point(point, Water) is not null;

    private void AimAt(Vector2 target)
    {
        // Without navigation the route is null and the target itself becomes the aim.
        var aim = route?.GetAim(Transform.Position, target) ?? target;
        targetDirection = DirectionTo(aim);
        if (useCollision)
            Bounce(aim - Transform.Position.XY);
    }

    // A navigating flier that is stuck against a surface also backs away from its aim, to come at the corner afresh.
    private void Bounce(Vector2 wayToAim)
    {
        // Read before either bounce writes to the velocity, so that the vertical bounce does not
        // build on the sideways one. A velocity of (3, -4) with a multiplier of 0.5 gives speeds
        // of (1.5, 2).
        var speeds = Vector2.Abs(Controller.Velocity) * bounceMultiplier;
        var lastStep = Vector2.Abs(Controller.VelocityLast);
        if (bounceOnSideCollision && Controller.CollisionInfo.AnySide)
        {
            PushOffWall(speeds.X);
            if (UseNavigation && lastStep.Y < StandstillStep)
                Controller.Velocity.Y = -speeds.Y * Scalar.SignOrPositive(wayToAim.Y);
        }

        // A swimmer bounces when its search point leaves the water, whatever
        // bounceOnAboveOrBelowCollision says; this keeps it below the surface.
        var bouncesVertically = environmentType == EnvironmentType.Water
            ? !IsSearchPointInWater
            : bounceOnAboveOrBelowCollision && TouchesFloorOrCeiling;
        if (!bouncesVertically)
            return;

        PushOffFloorOrCeiling(speeds.Y);
        if (UseNavigation && lastStep.X < StandstillStep)
            Controller.Velocity.X = -speeds.X * Scalar.SignOrPositive(wayToAim.X);
    }
}
