using Engine.Hosting;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Answers path queries on the horizontal plane from the enabled surfaces, the newest first.</summary>
public sealed class NavWorld
{
    /// <summary>
    /// How far outside the free space a path may begin or end: actors get closer to walls than paths do.
    /// </summary>
    private const float SnapRange = 2f;

    /// <summary>A bend this near the start has been reached, and would be no use as the next waypoint.</summary>
    private const float ReachedDistance = 0.01f;

    private readonly List<Vector2> _bends = [];

    internal NavWorld()
    {
    }

    public static NavWorld Current => GameLoop.Current.Navigation;

    internal List<NavSurface> Surfaces { get; } = [];

    internal List<NavObstacle> Obstacles { get; } = [];

    /// <summary>Outlives the rooms, so that a room visited again finds its ground already baked.</summary>
    internal BakedGrounds Grounds { get; } = new();

    /// <summary>Goes up whenever an obstacle carves something else.</summary>
    internal int CarvingVersion { get; set; }

    /// <summary>
    /// Fills the path with the shortest way, which has at least two corners: the first is the start, the last the free
    /// point nearest the goal.
    /// </summary>
    public bool TryFindPath(Vector3 start, Vector3 goal, NavPath path)
    {
        path.Clear();
        for (var i = Surfaces.Count - 1; i >= 0; i--)
        {
            if (TryFindPath(Surfaces[i].Finder, NavPlane.Flatten(start), NavPlane.Flatten(goal), path))
                return true;
        }

        return false;
    }

    /// <summary>Finds the free point nearest to the given one, if there is any within range.</summary>
    public bool TryFindNearest(Vector3 point, float range, out Vector3 nearest)
    {
        var flat = NavPlane.Flatten(point);
        var isFound = false;
        nearest = point;
        foreach (var surface in Surfaces)
        {
            if (surface.Finder.Space.TryFindNearest(flat, range, out var free))
                (isFound, nearest, range) = (true, NavPlane.Lift(free), Vector2.Distance(flat, free));
        }

        return isFound;
    }

    internal Region CarvedRegion() =>
        Region.Covering(Obstacles.Select(obstacle => obstacle.Carving?.Outline() ?? []));

    private bool TryFindPath(PathFinder finder, Vector2 start, Vector2 goal, NavPath path)
    {
        _bends.Clear();
        if (!finder.Space.TryFindNearest(start, SnapRange, out var from)
            || !finder.Space.TryFindNearest(goal, SnapRange, out var to)
            || !finder.TryAddBends(from, to, _bends))
        {
            return false;
        }

        path.Add(start);
        foreach (var bend in _bends)
        {
            if (Vector2.Distance(start, bend) > ReachedDistance)
                path.Add(bend);
        }

        path.Add(to);
        return true;
    }
}
