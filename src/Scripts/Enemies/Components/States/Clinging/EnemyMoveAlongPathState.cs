/// <summary>
/// Glides along a path, free of gravity and ground, round and round or the shortest way to the player. The body's x
/// axis points to the lower-numbered waypoint, so a path runs anticlockwise round what is crawled on.
/// </summary>
public sealed class EnemyMoveAlongPathState : EnemyState
{
    private const float TurnToleranceDegrees = 0.16f;

    [Authored] private WayPointGroup? wayPointSystem;
    [Authored] private float walkSpeed = 5f;
    [Authored] private Transform rootToRotate = null!;

    /// <summary>How fast the turn at a waypoint runs: at 2 it is over in half a second, however wide it is.</summary>
    [Authored] private float rootRotationSpeed = 2f;
    [Authored] private MovingType movingType;
    [Authored] private float playerSearchRate = 1f;
    [Authored] private bool faceForward = true;
    [Authored] private StartingDirection startingDirection = StartingDirection.Forward;
    [Authored] private LoopType loopType;

    /// <summary>
    /// The step through the waypoint numbers, 1 or -1.
    /// </summary>
    private int movingDirection;
    private float searchingTimer;
    private float defaultGravity;
    private Rotation startRotation;
    private Rotation endRotation;
    /// <summary>
    /// Null while no turn is under way, so it also tells Turn whether there is work to do.
    /// </summary>
    private float? rotationSetTime;
    /// <summary>
    /// The waypoint being approached, not the one last passed.
    /// </summary>
    private int _currentWayPointId;

    public enum MovingType
    {
        FollowPlayer,
        MoveLinear,
    }

    public enum StartingDirection
    {
        Backward = -1,
        Forward = 1,
    }

    public enum LoopType
    {
        Cycle,
        PingPong,
    }

    private bool FollowsPlayer => movingType == MovingType.FollowPlayer;

    public override bool IsReadyToTransition() => wayPointSystem is not null;

    public override void EnterState()
    {
        base.EnterState();
        (defaultGravity, Controller.Gravity, Controller.Velocity) = (Controller.Gravity, 0f, Vector3.Zero);
        SetCollisionDetection(false);
        searchingTimer = 0f;
        Enemy.SetMovingSpeed(walkSpeed);
        // The sign is reversed because the body's x axis points to the lower numbers: going up
        // through them means facing -1.
        Face(-movingDirection);
    }

    public override void UpdateState()
    {
        if (wayPointSystem is not { } path)
            return;

        StepAlong(path);
        searchingTimer += Time.Delta;
        if (searchingTimer >= playerSearchRate)
            SearchPlayer(path);
        // Exact equality works here because MoveTowards returns the target itself once it is
        // within one step.
        if (Transform.Position == path.WayPoints[_currentWayPointId])
            PassWayPoint(path);
        Turn();
    }

    public override void ExitState()
    {
        base.ExitState();
        SetCollisionDetection(true);
        Controller.Gravity = defaultGravity;
    }

    protected override void OnInitialize() => AnimBoolName = "walk";

    protected override void OnCreate()
    {
        if (wayPointSystem is not { } path)
            return;

        // The enemy starts on the waypoint nearest to where it was placed, already turned to fit
        // the path.
        _currentWayPointId = path.GetClosestWayPointId(Transform.Position);
        movingDirection = (int)startingDirection;
        SearchPlayer(path);
        rootToRotate.Rotation = GetPathRotation(path);
        Transform.Position = path.WayPoints[_currentWayPointId];
    }

    /// <summary>
    /// On an open path of five points, 4 with direction 1 stays 4 and 0 with direction -1 stays 0.
    /// </summary>
    private static int Neighbor(WayPointGroup path, int id, int direction) =>
        path.IsPathClosed ? path.NextId(id, direction) : Scalar.Clamp(id + direction, 0, path.WayPoints.Length - 1);

    /// <summary>
    /// Multiplying by the direction makes both ways along a segment give the same angle. From (0,0)
    /// to (4,0) going up, previous minus current is (-4,0); going back down it is (4,0) times -1,
    /// so (-4,0) again, a heading of 180 degrees.
    /// </summary>
    private Rotation GetPathRotation(WayPointGroup path)
    {
        var previous = path.WayPoints[Neighbor(path, _currentWayPointId, -movingDirection)];
        return Rotation.FromAngle(((previous - path.WayPoints[_currentWayPointId]).XY * movingDirection).Heading);
    }

    private void StepAlong(WayPointGroup path) => Transform.Position =
        Vector3.MoveTowards(Transform.Position, path.WayPoints[_currentWayPointId], Enemy.MovingSpeed * Time.Delta);

    /// <summary>
    /// May reverse movingDirection but keeps the waypoint being approached, so a new direction
    /// takes effect on arrival there.
    /// </summary>
    private void SearchPlayer(WayPointGroup path)
    {
        searchingTimer = 0f;
        if (FollowsPlayer && Enemy.PlayerTransform is { } player)
            path.CalculateShortestPath(_currentWayPointId, player.Position, ref movingDirection, out _);
    }

    private void PassWayPoint(WayPointGroup path)
    {
        // The end is the last waypoint going up and the first going down. PassEnd runs before the
        // next waypoint is chosen, because it may change the direction or the current number. When
        // following the player this is skipped, and an open path simply holds the enemy at its
        // end.
        if (!FollowsPlayer && _currentWayPointId == (movingDirection > 0 ? path.WayPoints.Length - 1 : 0))
            PassEnd(path);

        _currentWayPointId = Neighbor(path, _currentWayPointId, movingDirection);
        (startRotation, endRotation) = (rootToRotate.Rotation, GetPathRotation(path));
        // Set one frame back, so that the call to Turn later in this frame already makes progress.
        rotationSetTime = Time.Now - Time.Delta;
        if (faceForward && FollowsPlayer)
            Face(-movingDirection);
        // A step towards the new waypoint in the frame of arrival, so the glide doesn't pause at
        // the corner.
        StepAlong(path);
    }

    private void PassEnd(WayPointGroup path)
    {
        // PingPong turns back: at 4 of 0 to 4 the direction becomes -1 and the next waypoint is 3.
        // Cycle on an open path moves the body at once to the waypoint that NextId gives, and
        // PassWayPoint then heads for the one after it. A closed path needs nothing, since
        // Neighbor leads on by itself.
        if (loopType == LoopType.PingPong)
        {
            movingDirection = -movingDirection;
        }
        else if (!path.IsPathClosed)
        {
            _currentWayPointId = path.NextId(_currentWayPointId, movingDirection);
            Transform.Position = path.WayPoints[_currentWayPointId];
        }
    }

    /// <summary>The end of a turn is the only moment at which the state gives way.</summary>
    private void Turn()
    {
        if (rotationSetTime is not { } since)
            return;

        // On a straight stretch the angle is within tolerance from the start, so the turn ends in
        // the frame of arrival and the state can still give way there.
        if (Rotation.AngleBetween(rootToRotate.Rotation, endRotation) >= TurnToleranceDegrees)
        {
            rootToRotate.Rotation = Rotation.Slerp(startRotation, endRotation, (Time.Now - since) * rootRotationSpeed);
            return;
        }

        rotationSetTime = null;
        ChangeToNextState();
    }
}
