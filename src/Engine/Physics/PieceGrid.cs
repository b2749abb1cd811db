using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Finds the pieces near a place. Its square cells wrap round in both directions, so it has no bounds and needs no
/// hashing; a far-off piece that shares a cell is turned away by its box.
/// </summary>
internal sealed class PieceGrid
{
    public const float CellSize = 4f;

    private const int Columns = 512;
    private const int Rows = 128;

    /// <summary>
    /// Files a piece on both sides of a border that it only touches, for rays that run along the border.
    /// </summary>
    private const float Padding = 0.001f;

    /// <summary>How far a moving piece can go before it is filed again.</summary>
    private const float Slack = 0.5f;

    /// <summary>Keeps cell numbers, and their differences, within an int.</summary>
    private const float Horizon = 1e6f;

    private readonly Cell[] _cells = new Cell[Columns * Rows];
    private readonly List<Entry> _oversized = [];

    /// <summary>Covers all that was ever filed in cells, and so cuts endless queries short.</summary>
    public Aabb Extent { get; private set; } = Aabb.Empty;

    /// <summary>Pieces that are too large or too far out for the cells. Every query must look at them.</summary>
    public ReadOnlySpan<Entry> Oversized => CollectionsMarshal.AsSpan(_oversized);

    public ReadOnlySpan<Entry> this[int column, int row] => CellAt(column, row).Entries;

    public static int CellOf(float coordinate) => float.ConvertToIntegerNative<int>(MathF.Floor(coordinate / CellSize));

    /// <summary>Files a piece under its present bounds.</summary>
    public void Update(Piece piece)
    {
        var bounds = piece.Bounds.Grown(Padding);
        if (piece.Filed.Contains(bounds))
            return;

        var hasMoved = !piece.Filed.IsEmpty;
        Remove(piece);
        if (!bounds.IsEmpty)
            Add(piece, hasMoved ? bounds.Grown(Slack) : bounds);
    }

    public void Remove(Piece piece)
    {
        var box = piece.Filed;
        if (box.IsEmpty)
            return;

        piece.Filed = Aabb.Empty;
        if (IsOversized(box))
        {
            _oversized.Remove(new(box, piece));
            return;
        }

        for (var row = CellOf(box.Min.Y); row <= CellOf(box.Max.Y); row++)
        {
            for (var column = CellOf(box.Min.X); column <= CellOf(box.Max.X); column++)
                CellAt(column, row).Remove(piece);
        }
    }

    /// <summary>Replaces the list's content with the pieces that may reach into a box, each once.</summary>
    public void Collect(in Aabb box, List<Piece> found)
    {
        found.Clear();
        foreach (ref readonly var entry in Oversized)
        {
            if (entry.Box.Overlaps(box))
                found.Add(entry.Piece);
        }

        if (!box.Overlaps(Extent))
            return;

        var (left, right) = (CellOf(MathF.Max(box.Min.X, Extent.Min.X)), CellOf(MathF.Min(box.Max.X, Extent.Max.X)));
        var (bottom, top) = (CellOf(MathF.Max(box.Min.Y, Extent.Min.Y)), CellOf(MathF.Min(box.Max.Y, Extent.Max.Y)));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                foreach (ref readonly var entry in this[column, row])
                {
                    // Of all the cells that a piece shares with the box, only the first reports it.
                    if (entry.Box.Overlaps(box)
                        && column == Math.Max(left, CellOf(entry.Box.Min.X))
                        && row == Math.Max(bottom, CellOf(entry.Box.Min.Y)))
                    {
                        found.Add(entry.Piece);
                    }
                }
            }
        }
    }

    private static bool IsOversized(in Aabb box) =>
        box.Size.X >= (Columns - 1) * CellSize
        || box.Size.Y >= (Rows - 1) * CellSize
        || !default(Aabb).Grown(Horizon).Contains(box);

    private void Add(Piece piece, in Aabb box)
    {
        piece.Filed = box;
        if (IsOversized(box))
        {
            _oversized.Add(new(box, piece));
            return;
        }

        Extent = Extent.Joined(box);
        for (var row = CellOf(box.Min.Y); row <= CellOf(box.Max.Y); row++)
        {
            for (var column = CellOf(box.Min.X); column <= CellOf(box.Max.X); column++)
                CellAt(column, row).Add(new(box, piece));
        }
    }

    private ref Cell CellAt(int column, int row) => ref _cells[(row & (Rows - 1)) * Columns + (column & (Columns - 1))];

    /// <summary>A piece with a copy of its box, so that most pieces are turned away without being fetched.</summary>
    public readonly record struct Entry(Aabb Box, Piece Piece);

    private struct Cell
    {
        private const int FirstCapacity = 2;

        private Entry[]? _entries;
        private int _count;

        public readonly ReadOnlySpan<Entry> Entries => _count == 0 ? default : _entries.AsSpan(0, _count);

        public void Add(in Entry entry)
        {
            if (_entries == null || _count == _entries.Length)
                Array.Resize(ref _entries, Math.Max(FirstCapacity, _count * 2));
            _entries[_count++] = entry;
        }

        public void Remove(Piece piece)
        {
            var entries = _entries.AsSpan(0, _count--);
            var index = 0;
            while (entries[index].Piece != piece)
                index++;
            entries[index] = entries[^1];
            entries[^1] = default;
        }
    }
}
