namespace Engine.Physics;

/// <summary>
/// The joined area of the enabled colliders at or below this object that are <see cref="Collider.UsedByComposite"/>.
/// It takes their place in queries and notices. Joining is slow, so this is for things whose parts stay put; the
/// whole may move.
/// </summary>
public sealed class CompositeCollider : Collider
{
    private readonly List<Collider> _parts = [];

    /// <summary>Where each part lay in the object's own space when they were last joined.</summary>
    private readonly List<Affine> _joinedAt = [];

    private Region _region = Region.Empty;
    private bool _mayBeMisshapen;

    /// <summary>The closed outlines in the object's own space: anticlockwise, but clockwise round holes.</summary>
    public IReadOnlyList<Vector2[]> Paths
    {
        get
        {
            Refresh();
            return _region.Outlines;
        }
    }

    internal void Add(Collider part)
    {
        _parts.Add(part);
        MarkReshaped();
    }

    internal void Remove(Collider part)
    {
        _parts.Remove(part);
        MarkReshaped();
    }

    /// <summary>A part or one of its parents has moved, which may have carried the whole along with it.</summary>
    internal void NoticeMovedPart()
    {
        _mayBeMisshapen = true;
        MarkMisplaced();
    }

    private protected override void BeforePlacing()
    {
        if (!_mayBeMisshapen)
            return;

        _mayBeMisshapen = false;
        for (var i = 0; i < _parts.Count; i++)
        {
            if (i >= _joinedAt.Count || PlacementOf(_parts[i].Transform) != _joinedAt[i])
            {
                MarkReshaped();
                return;
            }
        }
    }

    private protected override void AddShapes(List<Shape> shapes)
    {
        _joinedAt.Clear();
        var polygons = new List<IEnumerable<Vector2>>();
        foreach (var part in _parts)
        {
            var placement = PlacementOf(part.Transform);
            _joinedAt.Add(placement);
            foreach (var piece in part.Pieces)
                polygons.Add(Region.PolygonOf(piece.Local).Select(point => placement.Point(point).XY));
        }

        _region = Region.Covering(polygons);
        _region.AddShapes(shapes);
    }

    /// <summary>
    /// A part's placement in the object's own space, from the local placements in between, so that it stays exactly
    /// the same wherever the whole is moved.
    /// </summary>
    private Affine PlacementOf(Transform part)
    {
        var placement = Affine.Identity;
        for (var node = part; node is not null && node != Transform; node = node.Parent)
            placement = Affine.From(node.LocalPosition, node.LocalRotation, node.LocalScale) * placement;
        return placement;
    }
}
