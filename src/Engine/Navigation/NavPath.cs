using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>The result of a path query; made once and filled again and again.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> _corners = [];

    /// <summary>The start, the bends and the end, on the horizontal plane; empty if no path was found.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    internal void Clear() => _corners.Clear();

    internal void Add(Vector2 corner) => _corners.Add(NavPlane.Lift(corner));
}
