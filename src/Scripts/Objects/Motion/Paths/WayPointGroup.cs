/*
 * Turns the points of an edge collider into world-space waypoints and finds the nearest one, the
 * neighbour of one and the shorter way between two. The array is built once, by OnCreate or by the
 * first reader of WayPoints, so moving the object later does not move the path. Ids are indexes
 * into that array, and both the followers and Walk step through them with NextId.
 * CalculateShortestPath compares one Walk in each direction.
 */
using Engine.Physics;

/// <summary>A path, drawn as an edge line, for things to follow.</summary>
[Requires(typeof(EdgeCollider))]
public sealed class WayPointGroup : Behaviour
{
    /// <summary>
    /// Keeps the divisor in Subdivide above zero and the number of points in bounds, whatever
    /// distance is authored.
    /// </summary>
    private const float minSubPointDistance = 0.5f;

    [Authored] private bool closePath;
    [Authored] private bool addSubPoints;
    [Authored] private float _pointDistance = 2f;

    private Vector3[]? waypoints;

    /// <summary>
    /// Built on demand, since a follower may ask for the points in its own OnCreate before this
    /// object's has run.
    /// </summary>
    public Vector3[] WayPoints => waypoints ??= CreateWaypoints();

    public bool IsPathClosed => closePath;

    private float pointDistance => MathF.Max(_pointDistance, minSubPointDistance);

    public int GetClosestWayPointId(Vector3 targetPosition) => WayPoints.IndexOfClosest(targetPosition);

    /// <summary>The id one step on in the direction, wrapping round at the ends.</summary>
    public int NextId(int id, int direction) => (id + direction + WayPoints.Length) % WayPoints.Length;

    public void CalculateShortestPath(
        Vector3 currentPosition, Vector3 targetPosition, ref int movingDirection, out int shortestPathStep) =>
        CalculateShortestPath(
            GetClosestWayPointId(currentPosition), targetPosition, ref movingDirection, out shortestPathStep);

    /// <summary>
    /// Picks the shorter way to the waypoint nearest the target. When both are as long, it turns round.
    /// </summary>
    public void CalculateShortestPath(
        int currentWayPointId, Vector3 targetPosition, ref int movingDirection, out int shortestPathStep)
    {
        var targetId = GetClosestWayPointId(targetPosition);
        var forward = Walk(currentWayPointId, targetId, 1);
        var backward = Walk(currentWayPointId, targetId, -1);
        // On a closed square with sides of 2, going from 0 to 3 takes 6 forward and 2 backward, so
        // the direction is -1 with one step. From 0 to 2 both ways are 4 and the direction flips.
        // It also flips at the target itself, with zero steps.
        if (forward.Length == backward.Length)
            movingDirection = -movingDirection;
        else
            movingDirection = forward.Length < backward.Length ? 1 : -1;
        shortestPathStep = movingDirection > 0 ? forward.Steps : backward.Steps;
    }

    protected override void OnCreate()
    {
        // The collider only supplies the points, which are still read from it after it is
        // disabled.
        RequireComponent<EdgeCollider>().Enabled = false;
        waypoints ??= CreateWaypoints();
    }

    private (float Length, int Steps) Walk(int id, int targetId, int direction)
    {
        var (length, steps) = (0f, 0);
        for (; id != targetId; steps++)
        {
            var next = NextId(id, direction);
            // NextId has wrapped, which an open path does not allow. The infinite length makes
            // this way lose to the other one.
            if (!closePath && next != id + direction)
                return (float.PositiveInfinity, 0);

            length += Vector3.Distance(WayPoints[id], WayPoints[next]);
            id = next;
        }

        return (length, steps);
    }

    private Vector3[] CreateWaypoints()
    {
        var corners =
            Array.ConvertAll(RequireComponent<EdgeCollider>().Points, point => Transform.TransformPoint(point));
        if (!addSubPoints)
            return corners;

        List<Vector3> points = [];
        // A closed path has one edge more, from the last corner back to the first.
        for (var i = 0; i < (closePath ? corners.Length : corners.Length - 1); i++)
            Subdivide(corners[i], corners[(i + 1) % corners.Length], points);
        if (!closePath)
            points.Add(corners[^1]);
        return [.. points];
    }

    private void Subdivide(Vector3 from, Vector3 to, List<Vector3> points)
    {
        // The spacing is fitted to the edge so that the points lie evenly: a length of 6 at a
        // distance of 2 gives three parts, with points at 0, 2, 4 and 6.
        var count = Scalar.RoundAwayFromZero(Vector3.Distance(from, to) / pointDistance);
        for (var i = 0; i <= count; i++)
        {
            // The corner itself, free of rounding, so that the next segment recognises it.
            var point = i == 0 ? from : i == count ? to : Vector3.Lerp(from, to, (float)i / count);
            // Neighbouring edges share a corner, and the last edge of a closed path ends on the
            // first one. Both would otherwise be listed twice.
            if (!points.Contains(point))
                points.Add(point);
        }
    }
}
