/// <summary>
/// Flies round a route of waypoints, turning smoothly, for a random while. A hit may slow it and freeze its picture.
/// </summary>
public sealed class BossWaypointBasedFlyState : EnemyFlyState
{
    [Authored] private float minStateDuration;
    /// <summary>
    /// The stay is drawn between the two durations at each entry.
    /// </summary>
    [Authored] private float maxStateDuration;

    /// <summary>The children of each, in order, are the waypoints of one route.</summary>
    [Authored] private Transform[] waypointRoots = [];

    /// <summary>Routes flown once each, in order, before any is drawn at random.</summary>
    [Authored] private WaypointData[] predefinedWaypointData = [];

    /// <summary>Whether a route drawn at random may be flown backwards.</summary>
    [Authored] private bool useReverseDirection;
    [Authored] private float flySpeed;
    [Authored] private float airAcceleration;

    /// <summary>Radians a second.</summary>
    [Authored] private float rotationSpeed;
    [Authored] private bool slowDownSpeedWhenGetHit;

    /// <summary>The share of the speed that a hit takes away, from 0 to 1.</summary>
    [Authored] private float slowingPercentage;
    [Authored] private float slowingDuration;
    [Authored] private EnemyRepetitiveActions? repatetiveAction;
    /// <summary>
    /// A waypoint this near counts as passed.
    /// </summary>
    [Authored] private float distanceToPassWaypoint = 1f;

    private readonly List<Transform> activeWaypoints = [];
    /// <summary>
    /// Kept between visits and not refilled, so each predefined route is used up by the visit that
    /// pops it.
    /// </summary>
    private Stack<WaypointData> predefinedRootStack = new();
    private float stateDuration;
    /// <summary>
    /// The single waypoint now being flown to, not the root of a route.
    /// </summary>
    private Transform? activeWaypointsRoot;
    /// <summary>
    /// Distance to the current waypoint at the last update. Infinity means none has been measured,
    /// so the first comparison cannot find that it grew.
    /// </summary>
    private float lastDistanceToWaypoint = float.PositiveInfinity;
    private Vector2 targetDirection;
    private bool defaultGravityState;
    private bool defaultHorizontalCollisionDetection;
    private bool defaultVerticalCollisionDetection;

    /// <summary>
    /// Made on first use, since a field initializer cannot refer to this.
    /// </summary>
    private HitSlowdown Slowdown => field ??= new(this);

    public override void EnterState()
    {
        base.EnterState();
        (defaultGravityState, defaultHorizontalCollisionDetection, defaultVerticalCollisionDetection) =
            (Controller.UseGravity, Controller.DetectHorizontalCollisions, Controller.DetectVerticallCollisions);
        // The settings have to be saved before this point, or ExitState would restore the
        // switched-off values.
        Controller.UseGravity = false;
        SetCollisionDetection(false);
        ChooseRoute();
        stateDuration = Rng.Range(minStateDuration, maxStateDuration);
        // The route is joined at its nearest waypoint, which may be in the middle of it.
        activeWaypointsRoot = NearestWaypoint();
        var direction = activeWaypointsRoot is { } waypoint ? DirectionTo(waypoint.Position) : Vector2.Zero;
        Enemy.SetMovingDirection(direction);
        Enemy.SetMovementParameters(flySpeed, airAcceleration);
        // A waypoint straight above or below gives no side to face, so the boss keeps the one it
        // has.
        if (direction.X != 0f)
            Face(direction.X);
        repatetiveAction?.InitAction(Enemy);
    }

    public override void UpdateState()
    {
        // With no living player the boss makes no move here, and the check that ends the state is
        // not reached either.
        if (!Enemy.IsPlayerObjectExists || Enemy.IsPlayerDead)
            return;

        if (activeWaypointsRoot is { } waypoint)
        {
            var distance = Vector2.Distance(Transform.Position, waypoint.Position);
            // A growing distance means the boss has flown past without coming close enough: 1.4 at
            // the last update and 1.6 now moves on to the next waypoint even with a pass distance
            // of 1. Without this test a wide turn could keep it circling.
            if (distance > lastDistanceToWaypoint || distance <= distanceToPassWaypoint)
                activeWaypointsRoot = FollowingWaypoint(waypoint);
        }

        targetDirection = activeWaypointsRoot is { } target ? DirectionTo(target.Position) : Vector2.Zero;
        // On contact the boss heads straight for the waypoint; a gradual turn would keep pushing
        // it against the obstacle for a while.
        if (Controller.CollisionInfo.AnyDirection)
            Enemy.SetMovingDirection(targetDirection);
        else
            SteerTowards(targetDirection, rotationSpeed);

        // Measured before the move, which the controller makes at once: measured after it, the next frame would
        // start from the same distance and could never see it grow.
        lastDistanceToWaypoint = activeWaypointsRoot is { } next
            ? Vector2.Distance(Transform.Position, next.Position)
            : float.PositiveInfinity;
        FaceAlongFlight();
        FlySmoothly();
        repatetiveAction?.RepeatAction(Enemy);
        if (TimeInState >= stateDuration)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        activeWaypointsRoot = null;
        // Otherwise the next visit would compare its first distance with one measured to a
        // waypoint of this visit.
        lastDistanceToWaypoint = float.PositiveInfinity;
        if (slowDownSpeedWhenGetHit)
            Slowdown.StopSlowingDownRoutine();
        Controller.UseGravity = defaultGravityState;
        Controller.DetectHorizontalCollisions = defaultHorizontalCollisionDetection;
        Controller.DetectVerticallCollisions = defaultVerticalCollisionDetection;
        repatetiveAction?.ResetAction(Enemy);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName = FlyAnimation;
        // A stack hands out last what was pushed first, so routes A, B, C are pushed as C, B, A
        // and popped as A, B, C.
        predefinedRootStack = new(Enumerable.Reverse(predefinedWaypointData));
    }

    protected override void OnEnable()
    {
        if (slowDownSpeedWhenGetHit && slowingDuration > 0f)
            DamageReceiver?.DamageReceived += OnDamageReceived;
    }

    /// <summary>
    /// Needs no condition to match OnEnable, as removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDisable() => DamageReceiver?.DamageReceived -= OnDamageReceived;

    private void OnDamageReceived(DamageData damage) => Slowdown.Start(flySpeed, slowingPercentage, slowingDuration);

    /// <summary>
    /// Fills activeWaypoints for this visit. With no roots it stays empty, no predefined route is
    /// used up, and the boss has no waypoint to steer for. A predefined route without a root takes
    /// a random one but keeps its own direction.
    /// </summary>
    private void ChooseRoute()
    {
        activeWaypoints.Clear();
        if (waypointRoots.Length == 0)
            return;

        Transform root;
        bool isReversed;
        if (predefinedRootStack.TryPop(out var route))
            (root, isReversed) = (route.WaypointRoot ?? RandomRoot(), route.Reversed);
        else
            (root, isReversed) = (RandomRoot(), useReverseDirection && Rng.Value >= 0.5f);

        activeWaypoints.AddRange(root.Children);
        if (isReversed)
            activeWaypoints.Reverse();
    }

    /// <summary>
    /// Needs at least one root, which ChooseRoute checks before calling it. The upper bound is
    /// exclusive.
    /// </summary>
    private Transform RandomRoot() => waypointRoots[Rng.Range(0, waypointRoots.Length)];

    /// <summary>
    /// Null for an empty route; of two equally near waypoints the earlier one wins.
    /// </summary>
    private Transform? NearestWaypoint()
    {
        Transform? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var waypoint in activeWaypoints)
        {
            var distance = Vector2.Distance(Transform.Position, waypoint.Position);
            if (distance < shortest)
                (nearest, shortest) = (waypoint, distance);
        }

        return nearest;
    }

    private Transform? FollowingWaypoint(Transform current)
    {
        if (activeWaypoints.Count == 0)
            return null;

        var index = activeWaypoints.IndexOf(current);
        // The route is a loop: after index 3 of 4 comes (3 + 1) % 4 = 0. A waypoint that is not in
        // the list leads to the first.
        return activeWaypoints[index < 0 ? 0 : (index + 1) % activeWaypoints.Count];
    }
}
