/// <summary>Draws the track of the path follower on its object.</summary>
public sealed class WaypointMovementPath : TrackSprites
{
    protected override void OnCreate()
    {
        if (GetComponent<FollowPathMovement>()?.WayPointGroup?.WayPoints is not { } points)
            return;

        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var leg = (to - from).XY;
            // Each piece is centred between its two waypoints and turned along the leg. The
            // falling sorting order puts later pieces beneath earlier ones where they overlap.
            LayTrack((from + to) / 2f + (Vector3)_offset, leg.Heading, leg.Length).SortingOrder -= i;
        }
    }
}
