namespace Engine.Physics;

/// <summary>
/// Remembers the ground that recent sets of cells joined into. Joining is slow, and every visit to a room builds
/// the same ground again from a copy of the same cells.
/// </summary>
internal static class JoinedCells
{
    private const int Kept = 64;

    private static readonly Dictionary<CellSet, Shape[]> Known = [];
    private static readonly Lock Guard = new();

    public static void AddShapes(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells, List<Shape> shapes)
    {
        var set = CellSet.Of(cells);
        Shape[]? joined;
        lock (Guard)
            Known.TryGetValue(set, out joined);

        if (joined is null)
        {
            var made = new List<Shape>();
            Region.Covering(set.Outlines()).AddShapes(made);
            joined = [.. made];
            lock (Guard)
            {
                if (Known.Count >= Kept)
                    Known.Clear();
                Known[set] = joined;
            }
        }

        shapes.AddRange(joined);
    }

    /// <summary>Cells and their outlines, as one run of numbers: for each cell its place, its count of corners, and the corners.</summary>
    private sealed class CellSet : IEquatable<CellSet>
    {
        private readonly float[] _numbers;
        private readonly int _hash;

        private CellSet(float[] numbers)
        {
            _numbers = numbers;
            var hash = new HashCode();
            hash.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(numbers.AsSpan()));
            _hash = hash.ToHashCode();
        }

        public static CellSet Of(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells)
        {
            var numbers = new List<float>();
            foreach (var (cell, outline) in cells)
            {
                if (outline.Length == 0)
                    continue;

                numbers.Add(cell.X);
                numbers.Add(cell.Y);
                numbers.Add(outline.Length);
                foreach (var corner in outline)
                {
                    numbers.Add(corner.X);
                    numbers.Add(corner.Y);
                }
            }

            return new CellSet([.. numbers]);
        }

        /// <summary>The outlines, each in the world of the cells.</summary>
        public IEnumerable<IEnumerable<Vector2>> Outlines()
        {
            for (var i = 0; i < _numbers.Length;)
            {
                var cell = new Vector2(_numbers[i], _numbers[i + 1]);
                var count = (int)_numbers[i + 2];
                var outline = new Vector2[count];
                for (var corner = 0; corner < count; corner++)
                    outline[corner] = cell + new Vector2(_numbers[i + 3 + 2 * corner], _numbers[i + 4 + 2 * corner]);
                i += 3 + 2 * count;
                yield return outline;
            }
        }

        public bool Equals(CellSet? other) => other is not null && _numbers.AsSpan().SequenceEqual(other._numbers);

        public override bool Equals(object? other) => Equals(other as CellSet);

        public override int GetHashCode() => _hash;
    }
}
