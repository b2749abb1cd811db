namespace Engine.Physics;

/// <summary>
/// The joined area of the enabled colliders at or below this object that are <see cref="Collider.UsedByComposite"/>.
/// It takes their place in queries and notices. Joining is slow, so this is for things that stay put.
/// </summary>
public sealed class CompositeCollider : Collider
{
    private readonly List<Collider> _parts = [];
    private Region _region = Region.Empty;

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

    private protected override void AddShapes(List<Shape> shapes)
    {
        var polygons = new List<IEnumerable<Vector2>>();
        foreach (var part in _parts)
        {
            foreach (var piece in part.Pieces)
                polygons.Add(Region.PolygonOf(piece.Local).Select(point => ToOwnSpace(part.Transform, point)));
        }

        _region = Region.Covering(polygons);
        _region.AddShapes(shapes);
    }

    private Vector2 ToOwnSpace(Transform space, Vector2 point) =>
        space == Transform ? point : Transform.InverseTransformPoint(space.TransformPoint(point));
}
