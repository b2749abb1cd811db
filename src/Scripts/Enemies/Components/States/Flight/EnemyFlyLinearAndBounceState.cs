/*
 * Keeps an enemy in straight flight, mirroring its course when it touches a surface or leaves the
 * room or a custom collider. EnterState picks a side and an angle and sets the course. Each
 * UpdateState then tests the area, mirrors through Bounce, flies on and asks for a successor, in
 * that order. The result of the area test is kept in isOutOfArea for the next update, so only the
 * step from inside to outside counts as crossing an edge.
 */
using Engine.Physics;

/// <summary>Flies at an angle and bounces like a ball, off the ground and off the edges of an area.</summary>
public sealed class EnemyFlyLinearAndBounceState : EnemyFlyState
{
    private const string BounceTrigger = "bounce";
    private const float EdgeProbeDistance = 0.5f;

    [Authored] private StartDirection startDirection = StartDirection.Right;
    [Authored] private StartAngleSelector startAngleSelector;
    [Authored] private float startAngleMin = -10f;
    [Authored] private float startAngleMax = 10f;
    [Authored] private float startAngleExact = 30f;
    [Authored] private float flySpeed = 4f;
    [Authored] private float airAcceleration = 0.2f;
    [Authored] private bool faceForward;
    [Authored] private bool useAnimationOnBounce;
    [Authored] private RestrictArea restrictArea;
    [Authored] private Collider? customRestrictAreaCollider;

    private bool isOutOfArea;

    public enum StartAngleSelector
    {
        Random,
        Exact,
    }

    public enum RestrictArea
    {
        RoomItself,
        Custom,
    }

    public override void EnterState()
    {
        base.EnterState();
        PlayAnimRandomized(AnimBoolName);
        var side = IsInitState ? (int)startDirection : Scalar.SignOrPositive(Enemy.MovingDirection.X);
        var angle =
            startAngleSelector == StartAngleSelector.Exact ? startAngleExact : Rng.Range(startAngleMin, startAngleMax);
        // The angle turns the whole vector, so one angle leans opposite ways on the two sides: if
        // side 1 gives (0.87, 0.5), side -1 gives (-0.87, -0.5).
        Enemy.SetMovementParameters(new Vector2(side, 0f).Rotated(angle), flySpeed, airAcceleration);
        if (faceForward)
            FaceAlongFlight();
    }

    public override void UpdateState()
    {
        // An edge turns the enemy only as it leaves, or it would shiver on the spot outside.
        var wasInside = !isOutOfArea;
        isOutOfArea = !IsPointInArea(Vector2.Zero);
        var (outHorizontally, outVertically) = wasInside && isOutOfArea ? CheckEnemyIsInRestrictArea() : default;
        // An edge and a wall met together mirror the axis once, since a second mirror would undo
        // the first. The two axes are tested apart, so a corner can reverse both.
        if (outHorizontally || Controller.CollisionInfo.AnySide)
            Bounce(new Vector2(-1f, 1f));
        if (outVertically || TouchesFloorOrCeiling)
            Bounce(new Vector2(1f, -1f));

        FlySmoothly();
        ChangeToNextState();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName = FlyAnimation;
    }

    /// <summary>
    /// With Custom and no collider, every point counts as outside.
    /// </summary>
    private bool IsPointInArea(Vector2 offset) => restrictArea == RestrictArea.RoomItself
        ? Enemy.IsInRoomBoundary(offset)
        : customRestrictAreaCollider?.Contains(Transform.Position + offset) == true;

    private bool IsAreaNearAlong(Vector2 axis) =>
        IsPointInArea(axis * EdgeProbeDistance) || IsPointInArea(axis * -EdgeProbeDistance);

    /// <summary>Which way the enemy left the area. Past a corner it is both.</summary>
    private (bool Horizontally, bool Vertically) CheckEnemyIsInRestrictArea()
    {
        // The probes look for the area from just outside it. Past the right edge the probe to the
        // left lands inside and the vertical ones miss, which gives (true, false). If all of them
        // miss, both axes are reported, so the enemy still turns back.
        var (beside, aboveOrBelow) = (IsAreaNearAlong(Vector2.Right), IsAreaNearAlong(Vector2.Up));
        return (beside || !aboveOrBelow, aboveOrBelow || !beside);
    }

    private void Bounce(Vector2 mirror)
    {
        // Direction and velocity are mirrored together so that they agree at once. Only signs
        // change, so the speed is kept.
        Enemy.SetMovingDirection(Enemy.MovingDirection * mirror);
        Controller.Velocity = Controller.Velocity.XY * mirror;
        if (faceForward)
            FaceAlongFlight();
        if (useAnimationOnBounce)
            Animator.SetTrigger(BounceTrigger);
    }
}
