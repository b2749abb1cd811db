/// <summary>One route handed to a waypoint flight before it begins to draw its own.</summary>
public sealed class WaypointData
{
    /// <summary>Empty for a route drawn at random.</summary>
    [Authored] private Transform? _waypointRoot;
    [Authored] private bool _reversed;

    public Transform? WaypointRoot => _waypointRoot;

    public bool Reversed => _reversed;
}
