namespace Engine.Physics;

/// <summary>One shape of a collider, as it lies in the world.</summary>
internal sealed class Piece(Collider owner)
{
    /// <summary>The shape in the owner's own space.</summary>
    public Shape Local;

    /// <summary>
    /// The shape turned and scaled, but still about <see cref="Origin"/>. Moving costs next to nothing that way, and
    /// a slope keeps its normal wherever it is.
    /// </summary>
    public Shape Shape;

    public Collider Owner { get; } = owner;

    public Vector2 Origin { get; set; }

    /// <summary>The z of the owner's object.</summary>
    public float Depth { get; set; }

    /// <summary>A copy of the owner's layer, which spares a query two trips to memory.</summary>
    public Layer Layer { get; set; }

    /// <summary>The bounds of <see cref="Shape"/>, likewise about the origin.</summary>
    public Aabb Extent { get; private set; }

    /// <summary>The box under which the grid knows the piece; empty while it does not.</summary>
    public Aabb Filed { get; set; } = Aabb.Empty;

    public Aabb Bounds => Extent.Moved(Origin);

    public Shape InWorld => Shape.Moved(Origin);

    public void Map(in Basis basis)
    {
        Shape = Local.Mapped(basis);
        Extent = Shape.Bounds;
    }

    public bool Touches(in Shape worldShape, float gap = 0f) => ShapePairs.Touch(worldShape.Moved(-Origin), Shape, gap);
}
