/// <summary>Moves its object along a path at a steady speed, round and round or to and fro.</summary>
public sealed partial class FollowPathMovement : Behaviour, IActivatable, IResettable, ISupportMovingPlatformMotion
{
    [Authored] private StartIdSelection startIdSelection = StartIdSelection.AutoClosest;
    [Authored] private int startWaypointId;
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private MovementOnPathMode movementMode;
    [Authored] private MovingDirection movingDirection = MovingDirection.Forward;
    [Authored] private float moveSpeed = 5f;
    [Authored] private DeactivationAction deactivationAction;
    [Authored] private bool riseEventOnAllPoints;
    [Authored] private int[] eventRisingPoints = [];

    private Vector3 initializePosition;
    /// <summary>
    /// Where the follower is on the path. Path steps are counted from here, not from the transform,
    /// which Move may be driving instead.
    /// </summary>
    private Vector3 movePosition;
    private Vector3 velocity;
    private WaypointData currentWaypointData;
    /// <summary>
    /// Set once a platform is attached: OnFrame then publishes the velocity, and Move applies it.
    /// </summary>
    private bool getVelocityOutputOnly;
    private bool isActive;

    /// <summary>Gives the id of the waypoint reached.</summary>
    public event Action<int>? PathFollowEvent;

    public enum StartIdSelection
    {
        Manual,
        AutoClosest,
    }

    public enum MovementOnPathMode
    {
        /// <summary>
        /// On an open path the follower jumps from the last waypoint to the first, or the reverse
        /// when going backward.
        /// </summary>
        Loop,
        PingPong,
    }

    public enum MovingDirection
    {
        /// <summary>
        /// The values are signs, used as the step between waypoint ids and negated to turn round.
        /// </summary>
        Backward = -1,
        Forward = 1,
    }

    public enum DeactivationAction
    {
        Pause,
        ResetImmediately,
    }

    [Authored] public WayPointGroup? WayPointGroup { get; private set; }

    public MovingDirection CurrentDirection => movingDirection;

    public Vector3 Velocity => velocity.IsNaN() ? Vector3.Zero : velocity;

    public void MovingPlatformSetup(Transform? movingPlatformObject) => getVelocityOutputOnly = true;

    /// <summary>
    /// The velocity is the distance covered in one frame, so it is added without a time factor.
    /// </summary>
    public void Move() => Transform.Translate(Velocity);

    public bool Activate()
    {
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || isActive)
            return false;

        ActivateMovement();
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface && isActive)
            DeactivateMovement();
    }

    public void ActivateMovement() => isActive = true;

    public void DeactivateMovement()
    {
        (isActive, velocity) = (false, Vector3.Zero);
        // A pause leaves movePosition and the current leg alone, so activation carries on from the
        // same spot.
        if (deactivationAction == DeactivationAction.ResetImmediately)
            Initialize();
    }

    public void ResetToDefault()
    {
        (isActive, velocity) = (false, Vector3.Zero);
        Initialize();
    }

    protected override void OnCreate()
    {
        initializePosition = Transform.Position;
        Initialize();
        isActive = activationBehaviour == ActivationBehaviour.AutoActivate;
    }

    protected override void OnFrame()
    {
        if (!isActive || WayPointGroup is not { } path)
            return;

        var lastMovePosition = movePosition;
        var step = moveSpeed * Time.Delta;
        var target = path.WayPoints[currentWaypointData.TargetId];
        movePosition = Vector3.MoveTowards(movePosition, target, step);
        // MoveTowards ends exactly on a target within reach, so equality is enough. What remains
        // of the step goes into the next leg: with a step of 0.5 and 0.2 to go, 0.3 is left over,
        // which keeps the speed steady at corners.
        if (movePosition == target)
            Arrive(path, MathF.Max(step - Vector3.Distance(lastMovePosition, target), 0f));
        AdvanceTurn();

        // A listener may have stopped or reset the follower.
        velocity = isActive ? movePosition - lastMovePosition : Vector3.Zero;
        // A follower stopped by a listener has no velocity for Move to apply, so its position is
        // written even when a platform is attached.
        if (!getVelocityOutputOnly || !isActive)
            Transform.Position = movePosition;
    }

    private void Initialize()
    {
        if (WayPointGroup is not { } path)
            return;

        // A manual id is used directly as an index and has to lie within the path.
        var startId = startIdSelection == StartIdSelection.Manual
            ? startWaypointId
            : path.GetClosestWayPointId(initializePosition);
        // Passing the start as both ids means that waypoint 0 of a closed path does not count as a
        // completed round. Starting at an open end already turns round or jumps, so the beginning
        // may differ from startId.
        currentWaypointData = GetWaypointData(path, startId, startId);
        Transform.Position = movePosition = path.WayPoints[currentWaypointData.BeginningId];
        ResetTurn(path);
    }

    private void Arrive(WayPointGroup path, float leftover)
    {
        // Kept, because the next line replaces the leg while the event must still name the
        // waypoint reached.
        var reachedId = currentWaypointData.TargetId;
        currentWaypointData = GetWaypointData(path, currentWaypointData.BeginningId, reachedId);
        movePosition = Vector3.MoveTowards(
            path.WayPoints[currentWaypointData.BeginningId], path.WayPoints[currentWaypointData.TargetId], leftover);
        TurnOnArrival(path);
        // Raised last, when the new leg is complete, so that a listener's reset is not overwritten
        // by the rest of this method.
        if (riseEventOnAllPoints || eventRisingPoints.AsSpan().Contains(reachedId))
            PathFollowEvent?.Invoke(reachedId);
    }

    /// <summary>
    /// Picks the next leg and may reverse movingDirection on the way. On an open path of five
    /// points, arriving forward at 4, Loop starts again at 0 towards 1, while PingPong turns round
    /// and goes from 4 to 3. A closed path wraps by itself through NextId, and PingPong reverses
    /// there only on coming back to 0.
    /// </summary>
    private WaypointData GetWaypointData(WayPointGroup path, int beginningId, int arrivedId)
    {
        var isAtOpenEnd = !path.IsPathClosed && arrivedId == EndId(path, movingDirection);
        var hasComeRound = path.IsPathClosed && arrivedId == 0 && beginningId != 0;
        var begin = arrivedId;
        if (movementMode == MovementOnPathMode.PingPong && (isAtOpenEnd || hasComeRound))
            movingDirection = Opposite(movingDirection);
        else if (isAtOpenEnd)
            begin = path.NextId(arrivedId, (int)movingDirection);
        return new WaypointData(arrivedId, begin, path.NextId(begin, (int)movingDirection));
    }

    private static MovingDirection Opposite(MovingDirection direction) => (MovingDirection)(-(int)direction);

    /// <summary>
    /// The last waypoint to be met when travelling in the direction.
    /// </summary>
    private static int EndId(WayPointGroup path, MovingDirection direction) =>
        direction == MovingDirection.Forward ? path.WayPoints.Length - 1 : 0;

    /// <summary>
    /// ArrivedId is the waypoint reached and BeginningId the one the next leg sets out from. They
    /// are the same unless the follower jumps between the ends of an open path.
    /// </summary>
    private readonly record struct WaypointData(int ArrivedId, int BeginningId, int TargetId);
}
