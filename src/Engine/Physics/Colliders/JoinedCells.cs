using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Remembers the ground that recent sets of cells joined into. Joining is slow, and every visit to a room builds
/// the same ground again from a copy of the same cells.
/// </summary>
internal static class JoinedCells
{
    /// <summary>
    /// Every room has two sets, its ground and its platforms: room for all of them, so that a long journey never joins
    /// the same cells twice.
    /// </summary>
    private const int Kept = 256;

    private static readonly Dictionary<CellSet, Shape[]> Known = new(CellSet.Comparer);
    private static readonly Dictionary<CellSet, Task<Shape[]>> Joining = new(CellSet.Comparer);
    private static readonly Lock Guard = new();

    // Each visit writes the cells out once more to look them up, into the same buffer.
    [ThreadStatic]
    private static List<float>? _numbers;

    public static void AddShapes(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells, List<Shape> shapes)
    {
        var written = Write(cells);
        Shape[]? joined;
        Task<Shape[]>? joining;
        lock (Guard)
        {
            Known.GetAlternateLookup<ReadOnlySpan<float>>().TryGetValue(written, out joined);
            Joining.GetAlternateLookup<ReadOnlySpan<float>>().TryGetValue(written, out joining);
        }

        // Waiting for a join begun ahead is never longer than joining anew.
        shapes.AddRange(joined ?? joining?.GetAwaiter().GetResult() ?? Join(new CellSet(written.ToArray())));
    }

    /// <summary>Begins to join the cells on another thread, unless they are joined or being joined already.</summary>
    public static void Prepare(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells)
    {
        var written = Write(cells);
        lock (Guard)
        {
            if (Known.GetAlternateLookup<ReadOnlySpan<float>>().ContainsKey(written)
                || Joining.GetAlternateLookup<ReadOnlySpan<float>>().ContainsKey(written))
                return;

            var set = new CellSet(written.ToArray());
            Joining[set] = Task.Run(() => Join(set));
        }
    }

    private static ReadOnlySpan<float> Write(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells)
    {
        var numbers = _numbers ??= [];
        CellSet.Write(cells, numbers);
        return CollectionsMarshal.AsSpan(numbers);
    }

    private static Shape[] Join(CellSet set)
    {
        var made = new List<Shape>();
        Region.Covering(set.Outlines()).AddShapes(made);
        Shape[] joined = [.. made];
        lock (Guard)
        {
            if (Known.Count >= Kept)
                Known.Clear();
            Known[set] = joined;
            Joining.Remove(set);
        }

        return joined;
    }

    /// <summary>Cells and their outlines, as one run of numbers: for each cell its place, its count of corners, and the corners.</summary>
    private sealed class CellSet(float[] numbers)
    {
        public static readonly SetComparer Comparer = new();

        private readonly float[] _numbers = numbers;
        private readonly int _hash = HashOf(numbers);

        public static void Write(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells, List<float> numbers)
        {
            numbers.Clear();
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

        private static int HashOf(ReadOnlySpan<float> numbers)
        {
            var hash = new HashCode();
            hash.AddBytes(MemoryMarshal.AsBytes(numbers));
            return hash.ToHashCode();
        }

        /// <summary>Compares sets, and a set with numbers just written out, number by number.</summary>
        public sealed class SetComparer : IEqualityComparer<CellSet>, IAlternateEqualityComparer<ReadOnlySpan<float>, CellSet>
        {
            public bool Equals(CellSet? x, CellSet? y) =>
                ReferenceEquals(x, y) || x is not null && y is not null && Equals(x._numbers.AsSpan(), y);

            public int GetHashCode(CellSet set) => set._hash;

            public bool Equals(ReadOnlySpan<float> numbers, CellSet set) => numbers.SequenceEqual(set._numbers);

            public int GetHashCode(ReadOnlySpan<float> numbers) => HashOf(numbers);

            public CellSet Create(ReadOnlySpan<float> numbers) => new(numbers.ToArray());
        }
    }
}
