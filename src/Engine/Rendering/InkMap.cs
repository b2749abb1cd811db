using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Which square blocks of a texture show anything. Background layers are mostly empty, and a transparent pixel costs
/// as much to draw as any other.
/// </summary>
internal sealed class InkMap
{
    public const int BlockSize = 32;

    private readonly bool[] _hasInk;
    private readonly int _columns;
    private readonly int _rows;

    public InkMap(ReadOnlySpan<byte> pixels, int width, int height)
    {
        (_columns, _rows) = ((width + BlockSize - 1) / BlockSize, (height + BlockSize - 1) / BlockSize);
        _hasInk = new bool[_columns * _rows];
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var block = 0; block < _hasInk.Length; block++)
        {
            // The filter reaches one texel into the neighbouring blocks.
            var (x, y) = (block % _columns * BlockSize, block / _columns * BlockSize);
            var (left, right) = (Math.Max(x - 1, 0), Math.Min(x + BlockSize + 1, width));
            for (var line = Math.Max(y - 1, 0); line <= y + BlockSize && line < height && !_hasInk[block]; line++)
                _hasInk[block] = texels.Slice(line * width + left, right - left).ContainsAnyExcept(0u);
        }
    }

    /// <summary>Lists rectangles that together cover all the ink of a region, and nothing outside it.</summary>
    public void FindInk(Rect region, List<Rect> parts)
    {
        parts.Clear();
        var (firstColumn, endColumn) = Blocks(region.X, region.Width, _columns);
        var (firstRow, endRow) = Blocks(region.Y, region.Height, _rows);
        for (var row = firstRow; row < endRow; row++)
        {
            var blocks = _hasInk.AsSpan(row * _columns, endColumn);
            for (var column = firstColumn; column < endColumn; column++)
            {
                var start = column;
                while (column < endColumn && blocks[column])
                    column++;
                var run = new Rect(start * BlockSize, row * BlockSize, (column - start) * BlockSize, BlockSize);
                if (column > start)
                    parts.Add(run.Intersection(region));
            }
        }
    }

    private static (int First, int End) Blocks(float start, float length, int count) =>
        (Math.Max(0, (int)(start / BlockSize)), Math.Clamp((int)MathF.Ceiling((start + length) / BlockSize), 0, count));
}
