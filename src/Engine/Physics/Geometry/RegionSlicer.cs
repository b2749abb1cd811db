/*
 * Fills outlines by sweeping upwards over the heights at which sides start or end. Between two
 * neighbouring heights, the sides that span the gap are sorted from left to right and taken in
 * pairs, with the inside between the two of a pair. A pair that also bounds the next gap stays one
 * open slice; otherwise the slice is closed into a shape. The pairing needs closed outlines whose
 * sides do not cross between two heights.
 */
namespace Engine.Physics;

/// <summary>Cuts the inside of a set of outlines into level trapezoids.</summary>
internal static class RegionSlicer
{
    public static void AddFill(IEnumerable<(Vector2 Start, Vector2 End)> outlineSides, List<Shape> shapes)
    {
        // Level sides are dropped because they span no height, and Side.At would divide by zero
        // for them. The rest are turned to run upwards, which loses their winding; the pairing
        // does without it.
        var sides = outlineSides
            .Where(side => side.Start.Y != side.End.Y)
            .Select(side => side.Start.Y < side.End.Y ? new Side(side.Start, side.End) : new Side(side.End, side.Start))
            .ToList();
        var levels = sides.SelectMany(side => new[] { side.Low.Y, side.High.Y }).Distinct().Order().ToList();

        // A slice grows upwards for as long as the same two sides bound it.
        var growing = new List<Slice>();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            // Nothing lies above the last level, so the empty list closes each slice that is still
            // open.
            var above = i + 1 < levels.Count ? SlicesBetween(sides, level, levels[i + 1]) : [];
            foreach (var slice in growing)
            {
                // Side is a class without its own equality, so this asks for the very same side
                // objects. Putting the old slice back keeps its lower Bottom. In an L whose right
                // side steps from x = 2 to x = 1 at y = 1, Right differs there, so the slice ends
                // and another begins.
                var next = above.FindIndex(other => other.Left == slice.Left && other.Right == slice.Right);
                if (next >= 0)
                    above[next] = slice;
                else
                    shapes.Add(slice.EndedAt(level));
            }

            growing = above;
        }
    }

    /// <summary>
    /// The sort key is twice a side's x at mid-height, which still orders two sides that meet in a
    /// point at one end. An odd number of sides would leave a pair without its second member and
    /// throw.
    /// </summary>
    private static List<Slice> SlicesBetween(List<Side> sides, float bottom, float top) =>
    [
        .. sides
            .Where(side => side.Low.Y <= bottom && side.High.Y >= top)
            .OrderBy(side => (double)side.At(bottom).X + side.At(top).X)
            .Chunk(2)
            .Select(pair => new Slice(pair[0], pair[1], bottom)),
    ];

    private sealed class Side(Vector2 low, Vector2 high)
    {
        public Vector2 Low => low;

        public Vector2 High => high;

        public Vector2 At(float y) =>
            new((float)(low.X + ((double)high.X - low.X) * (y - low.Y) / (high.Y - low.Y)), y);
    }

    private readonly record struct Slice(Side Left, Side Right, float Bottom)
    {
        /// <summary>
        /// Corners run anticlockwise from the bottom left. Where the sides meet in a point, two
        /// corners coincide and the slice is a triangle held as four corners.
        /// </summary>
        public Shape EndedAt(float top)
        {
            var (bottomLeft, topLeft) = (Left.At(Bottom), Left.At(top));
            var (bottomRight, topRight) = (NotLeftOf(bottomLeft, Right.At(Bottom)), NotLeftOf(topLeft, Right.At(top)));
            return Shape.Fill(bottomLeft, bottomRight, topRight, topLeft);
        }

        // Where the sides meet in a point, rounding could cross them and turn the slice inside out.
        private static Vector2 NotLeftOf(Vector2 left, Vector2 right) => new(MathF.Max(left.X, right.X), right.Y);
    }
}
