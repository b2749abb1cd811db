/*
 * Holds up to four corners inline, so that copying a shape copies its corners without a heap
 * allocation. The factories fix the kind and the corner order, and leave the radius at zero for
 * all but circles. Moved, Mapped and Shrunk change a copy and return it, while Contains, Nearest
 * and Project answer the questions from which the overlap, sweep and ray tests are built. Those
 * tests take the outside of a side to be on its right, so the corner order has to survive each
 * change.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>A convex building block of colliders and queries. Its corners run anticlockwise.</summary>
internal struct Shape
{
    private const int MaxCorners = 4;

    /// <summary>Closes the cracks that rounding opens between neighbouring shapes.</summary>
    public const float Tolerance = 1e-5f;

    private CornerBuffer _corners;
    private byte _count;

    /// <summary>
    /// More corners than MaxCorners would run off the inline buffer and throw.
    /// </summary>
    private Shape(ShapeKind kind, params ReadOnlySpan<Vector2> corners)
    {
        Kind = kind;
        _count = (byte)corners.Length;
        for (var i = 0; i < corners.Length; i++)
            _corners[i] = corners[i];
    }

    public ShapeKind Kind { readonly get; private set; }

    public float Radius { readonly get; private set; }

    /// <summary>The corners; a circle's only one is its centre.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<Vector2> Corners => _corners[.._count];

    public readonly Aabb Bounds => Aabb.Around(Corners).Grown(Radius);

    public static Shape Circle(Vector2 center, float radius) =>
        new(ShapeKind.Circle, center) { Radius = MathF.Abs(radius) };

    public static Shape Box(Vector2 center, Vector2 size)
    {
        // Negative sizes are made positive, since swapped Min and Max would spoil the box and its
        // winding.
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        return Box(new Aabb(center - half, center + half));
    }

    /// <summary>
    /// Bottom left, bottom right, top right, top left: anticlockwise, as long as Min is not above
    /// Max.
    /// </summary>
    public static Shape Box(in Aabb box) =>
        new(ShapeKind.Quad, box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y));

    public static Shape Line(Vector2 start, Vector2 end) => new(ShapeKind.Line, start, end);

    public static Shape Rim(Vector2 start, Vector2 end) => new(ShapeKind.Rim, start, end);

    public static Shape Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => new(ShapeKind.Fill, a, b, c, d);

    public readonly Shape Moved(Vector2 shift)
    {
        var moved = this;
        for (var i = 0; i < _count; i++)
            moved._corners[i] += shift;
        return moved;
    }

    public readonly Shape Mapped(in Basis basis)
    {
        var mapped = this;
        var mirrored = basis.IsMirrored;
        // Mirroring turns anticlockwise into clockwise, so the corners are then stored in reverse:
        // a quad's corner 0 goes to slot 3. For a rim this swaps start and end, which keeps the
        // area on its left. Reading from this while writing to the copy keeps the two from mixing.
        for (var i = 0; i < _count; i++)
            mapped._corners[mirrored ? _count - 1 - i : i] = basis.Apply(_corners[i]);
        // A circle stays a circle even under uneven scaling, and takes the larger scale.
        mapped.Radius *= basis.LargestScale;
        return mapped;
    }

    /// <summary>The shape with its sides drawn in by about <paramref name="amount"/>.</summary>
    public readonly Shape Shrunk(float amount)
    {
        var shrunk = this;
        var center = Bounds.Center;
        for (var i = 0; i < _count; i++)
        {
            // Each coordinate moves on its own, so an upright box from 0 to 2 shrunk by 0.1 runs
            // from 0.1 to 1.9. A level line gets shorter but keeps its height.
            shrunk._corners[i] = new(
                Scalar.MoveTowards(_corners[i].X, center.X, amount),
                Scalar.MoveTowards(_corners[i].Y, center.Y, amount));
        }

        shrunk.Radius = MathF.Max(0f, Radius - amount);
        return shrunk;
    }

    public readonly bool Contains(Vector2 point)
    {
        if (Kind == ShapeKind.Circle)
            return (point - _corners[0]).LengthSquared <= Radius * Radius;
        // Lines and rims have two corners and no inside.
        if (_count < MaxCorners)
            return false;

        // Starting from the last corner brings in the side that closes the outline.
        var previous = _corners[MaxCorners - 1];
        foreach (var corner in Corners)
        {
            var edge = corner - previous;
            // The cross product is the side's length times the point's distance to its left, so
            // the tolerance is scaled by a measure of length too. For the side (2, 0) and a point
            // 0.001 below it, -0.002 is less than -0.00002, and the point is outside. A side of no
            // length gives zero and rules nothing out, which lets triangles with a doubled corner
            // work.
            if (Vector2.Cross(edge, point - previous) < -Tolerance * (MathF.Abs(edge.X) + MathF.Abs(edge.Y)))
                return false;
            previous = corner;
        }

        // A shape squashed flat has no sides at its ends to rule the point out.
        return Bounds.Grown(Tolerance).Contains(point);
    }

    /// <summary>The point itself if it is inside, else the nearest point of the outline.</summary>
    public readonly Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
            return point;
        // The centre itself has already passed Contains, so the offset normalized here is not
        // zero.
        if (Kind == ShapeKind.Circle)
            return _corners[0] + (point - _corners[0]).Normalized * Radius;

        var previous = _corners[_count - 1];
        // Any corner will do as a first guess; only a strictly nearer point replaces it.
        var nearest = previous;
        foreach (var corner in Corners)
        {
            var candidate = Planar.NearestOnSegment(point, previous, corner);
            if ((candidate - point).LengthSquared < (nearest - point).LengthSquared)
                nearest = candidate;
            previous = corner;
        }

        return nearest;
    }

    /// <summary>The stretch that the corners cover along an axis.</summary>
    public readonly (float Min, float Max) Project(Vector2 axis)
    {
        // The limits start inside out, so the first corner sets both. The radius is left out: a
        // circle projects as its centre alone.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in Corners)
        {
            var along = Vector2.Dot(corner, axis);
            (min, max) = (float.MinNative(min, along), float.MaxNative(max, along));
        }

        return (min, max);
    }

    /// <summary>
    /// The runtime repeats the single field MaxCorners times in a row, which is what allows
    /// indexing and slicing.
    /// </summary>
    [InlineArray(MaxCorners)]
    private struct CornerBuffer
    {
        private Vector2 _first;
    }
}
