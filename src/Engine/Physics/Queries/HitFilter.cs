namespace Engine.Physics;

/// <summary>Which colliders a query can find. A layer mask converts to a filter that also finds triggers.</summary>
public readonly record struct HitFilter(LayerMask Layers, bool IncludesTriggers = true)
{
    public static HitFilter Everything => new(LayerMask.All);

    /// <summary>The lowest z at which a collider's object counts.</summary>
    public float MinDepth { get; init; } = float.NegativeInfinity;

    /// <summary>The highest z at which a collider's object counts.</summary>
    public float MaxDepth { get; init; } = float.PositiveInfinity;

    /// <summary>A collider that is passed over, such as that of whoever asks.</summary>
    public Collider? Except { get; init; }

    public static implicit operator HitFilter(LayerMask layers) => new(layers);

    public static implicit operator HitFilter(Layer layer) => new(layer);

    internal bool Accepts(Piece piece) =>
        Layers.Contains(piece.Layer)
        && piece.Owner != Except
        && (IncludesTriggers || !piece.Owner.IsTrigger)
        && piece.Depth >= MinDepth
        && piece.Depth <= MaxDepth;
}
