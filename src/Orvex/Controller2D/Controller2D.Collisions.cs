/*
 * Carries out one displacement: MoveController clears the contacts of the last move, lets Collide
 * trim the step by reference, and translates the transform by what is left. Collide tries a
 * descent first, then the sideways rays, then the vertical ones, and last a change of slope during
 * a climb. The order counts, since each stage works on the step that the one before left: the
 * vertical rays start from where the sideways move ends. Later stages read SlopeInfo to keep x and
 * y matched along a slope.
 */
using Engine.Physics;

namespace Orvex.Controller2D;

// The rays that cut one displacement short, or bend it along a slope.
public sealed partial class Controller2D
{
    private const float maxClimbAngle = 50f;
    private const float maxDescendAngle = 50f;

    /// <summary>A slope drawn at the limit measures a hair more or less.</summary>
    private const float AngleTolerance = 0.001f;

    /// <summary>How far below its trailing corner the controller looks for a slope to follow down.</summary>
    private const float DescendReach = 1f;

    /// <summary>A shorter step starts climbing where it is, without first going to the foot of the slope.</summary>
    private const float ShortestSlopeApproach = 0.01f;

    private Collider? _ownCollider;

    /// <summary>A controller that is ground itself, such as a block, must not run into its own collider.</summary>
    private HitFilter Obstacles => new(ActiveCollisionMask) { Except = _ownCollider };

    protected override void OnCreate()
    {
        base.OnCreate();
        _ownCollider = GetComponent<Collider>();
    }

    private static float SurfaceAngle(in CastHit hit) => Vector2.Angle(hit.Normal, Vector2.Up);

    private static float Tangent(float degrees) => MathF.Tan(degrees * Scalar.DegreesToRadians);

    /// <summary>How far across and how far up or down a walk of the given length along a slope goes.</summary>
    private static (float Across, float Height) AlongSlope(float walk, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return (cos * walk, sin * MathF.Abs(walk));
    }

    private void MoveController(Vector3 step, bool standingOnPlatform)
    {
        if (DetectHorizontalCollisions || DetectVerticallCollisions)
            UpdateRaycastOrigins();
        // Must come before Collide, which needs the grounded state that Reset carries over from
        // Below.
        CollisionInfo.Reset();
        SlopeInfo.Reset();
        VelocityOld = step;

        if ((CollisionMask | OneWayCollisionMask) != LayerMask.None)
            Collide(ref step);
        if (ControllerMotion.TryTranslate(Transform, step))
            VelocityLast = step;
        if (standingOnPlatform)
            CollisionInfo.Below = true;
    }

    private void Collide(ref Vector3 step)
    {
        if (DetectHorizontalCollisions)
        {
            if (step.X != 0f)
                RaycastDirection = step.X < 0f ? -1 : 1;
            // Only an actor that was grounded is drawn down to a slope, so one falling past is not
            // snapped onto it.
            if (useDescendSlopeCalc && DetectVerticallCollisions && step.Y < 0f && CollisionInfo.WasGroundedLastFrame)
                DescendSlope(ref step);

            // Also when standing still, so that a wall on the side last moved towards stays touched.
            HorizontalCollisions(ref step);
        }

        if (!DetectVerticallCollisions || step.Y == 0f)
            return;

        VerticalCollisions(ref step);
        if (useClimbingSlopeCalc && SlopeInfo.ClimbingSlope)
            StopAtChangeOfSlope(ref step);
    }

    private void HorizontalCollisions(ref Vector3 step)
    {
        var direction = RaycastDirection;
        var length = RayLength(step.X);
        for (var i = 0; i < HorizontalRayCount; i++)
        {
            var origin = LeadingFoot(direction) + Vector2.Up * (HorizontalRaySpacing * i);
            var hit = Cast.Ray(origin, new Vector2(direction, 0f), length, Obstacles);
            var isLowest = i == 0;
            // A distance of 0 means that the ray began inside a collider. One-way ground counts
            // only for the lowest ray and an upward-facing surface, so its upright sides do not
            // block.
            if (!hit.IsHit || hit.Distance == 0f || (IsOneWay(hit.Collider) && !(isLowest && hit.Normal.Y > 0f)))
                continue;

            var angle = SurfaceAngle(hit);
            if (angle > maxClimbAngle + AngleTolerance)
            {
                StopAtWall(ref step, hit.Distance);
                // Later rays reach no farther than this hit, so the nearest wall decides the step.
                length = hit.Distance;
            }
            else if (isLowest)
            {
                WalkOntoSlope(ref step, angle, hit.Distance);
            }

            CollisionInfo.HorizontalNormal = hit.Normal;
        }
    }

    private void StopAtWall(ref Vector3 step, float distance)
    {
        // With a skin of 0.02, a hit at 0.5 allows 0.48; a hit nearer than the skin gives a step
        // back out.
        step.X = (distance - SkinWidth) * RaycastDirection;
        if (SlopeInfo.ClimbingSlope)
            step.Y = Tangent(SlopeInfo.SlopeAngle) * MathF.Abs(step.X);
        CollisionInfo.Left = RaycastDirection < 0;
        CollisionInfo.Right = RaycastDirection > 0;
    }

    private void WalkOntoSlope(ref Vector3 step, float angle, float distance)
    {
        if (SlopeInfo.DescendingSlope)
        {
            // This is the foot of a valley: the descent has already bent the step, so the climb
            // starts again from the displacement asked for.
            SlopeInfo.DescendingSlope = false;
            step = VelocityOld;
        }

        var isNewSlope = angle != SlopeInfo.SlopeAngleOld && MathF.Abs(step.X) > ShortestSlopeApproach;
        // The gap to the foot is walked level and only the rest is turned uphill: of a step of 1
        // with a gap of 0.4, 0.6 climbs, which at 30 degrees gives 0.4 + 0.52 across and 0.3 up.
        var toFoot = isNewSlope ? (distance - SkinWidth) * RaycastDirection : 0f;
        step.X -= toFoot;
        ClimbSlope(ref step, angle);
        step.X += toFoot;
    }

    private void ClimbSlope(ref Vector3 step, float angle)
    {
        var (across, rise) = AlongSlope(step.X, angle);
        var isJumpingClear = step.Y > rise;
        if (isJumpingClear)
            return;

        (step.X, step.Y) = (across, rise);
        // Set here because the rise turns the vertical rays upwards, where they find no ground.
        CollisionInfo.Below = true;
        SlopeInfo.ClimbingSlope = true;
        SlopeInfo.SlopeAngle = angle;
    }

    private void VerticalCollisions(ref Vector3 step)
    {
        var direction = Scalar.SignOrPositive(step.Y);
        var corner = direction < 0f ? RaycastOrigins.BottomLeft : RaycastOrigins.TopLeft;
        var length = RayLength(step.Y);
        for (var i = 0; i < VerticalRayCount; i++)
        {
            var origin = corner + Vector2.Right * (VerticalRaySpacing * i + step.X);
            var hit = Cast.Ray(origin, new Vector2(0f, direction), length, Obstacles);
            if (!hit.IsHit || (IsOneWay(hit.Collider) && hit.Normal.Y < 0f))
                continue;

            step.Y = (hit.Distance - SkinWidth) * direction;
            length = hit.Distance;
            // A ceiling over a climb shortens the walk too: 0.2 of rise left at 45 degrees allows
            // 0.2 across.
            if (SlopeInfo.ClimbingSlope)
                step.X = step.Y / Tangent(SlopeInfo.SlopeAngle) * Scalar.SignOrPositive(step.X);
            CollisionInfo.Below = direction < 0f;
            CollisionInfo.Above = direction > 0f;
            CollisionInfo.VerticalNormal = hit.Normal;
        }
    }

    private void StopAtChangeOfSlope(ref Vector3 step)
    {
        var direction = Scalar.SignOrPositive(step.X);
        // Looks from the height reached for a surface of another angle within the step, which the
        // actor would otherwise enter.
        var origin = LeadingFoot(direction) + Vector2.Up * step.Y;
        var hit = Cast.Ray(origin, new Vector2(direction, 0f), RayLength(step.X), Obstacles);
        if (!hit.IsHit || SurfaceAngle(hit) == SlopeInfo.SlopeAngle)
            return;

        step.X = (hit.Distance - SkinWidth) * direction;
        SlopeInfo.SlopeAngle = SurfaceAngle(hit);
    }

    private void DescendSlope(ref Vector3 step)
    {
        var heel = RaycastDirection < 0 ? RaycastOrigins.BottomRight : RaycastOrigins.BottomLeft;
        // Moving right with the first point at 4, a heel at 4.2 is already on the slope; one at
        // 3.9 is moved on by the step before the ray is cast.
        var isHeelOnSlope = SlopeInfo.WasDescendingSlope
            && (heel.X - SlopeInfo.FirstPointOnSlope) * RaycastDirection >= 0f;
        if (!isHeelOnSlope)
            heel.X += step.X;

        var hit = Cast.Ray(heel, Vector2.Down, DescendReach, Obstacles);
        if (!hit.IsHit)
            return;

        var angle = SurfaceAngle(hit);
        // A normal that leans the way of the move means ground that drops ahead; leaning back, it
        // rises.
        var fallsAway = Scalar.SignOrPositive(hit.Normal.X) == RaycastDirection;
        if (!fallsAway || angle is 0f or > maxDescendAngle + AngleTolerance)
            return;

        if (!SlopeInfo.WasDescendingSlope)
        {
            SlopeInfo.FirstPointOnSlope = hit.Point.X;
            step.Y -= hit.Distance;
        }

        var (across, drop) = AlongSlope(step.X, angle);
        (step.X, step.Y) = (across, step.Y - drop);
        CollisionInfo.Below = true;
        SlopeInfo.DescendingSlope = true;
        SlopeInfo.SlopeAngle = angle;
    }

    private Vector2 LeadingFoot(float direction) =>
        direction < 0f ? RaycastOrigins.BottomLeft : RaycastOrigins.BottomRight;

    /// <summary>
    /// Hit distances include the skin, so a ray needs it on top of the travel; Epsilon lets a ray
    /// with no travel still find a touched wall.
    /// </summary>
    private float RayLength(float travel) => MathF.Abs(travel) + SkinWidth + Epsilon;

    private bool IsOneWay(Collider collider) => OneWayCollisionMask.Contains(collider.SceneObject.Layer);
}
