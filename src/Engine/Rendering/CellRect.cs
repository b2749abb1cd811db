namespace Engine.Rendering;

/// <summary>A block of cells: its bottom left cell, and how many columns and rows it has.</summary>
public readonly record struct CellRect(int X, int Y, int Width, int Height)
{
    /// <summary>The first column to the right of the block.</summary>
    public int XMax => X + Width;

    /// <summary>The first row above the block.</summary>
    public int YMax => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public CellRect Including(Vector2Int cell)
    {
        if (IsEmpty)
            return new CellRect(cell.X, cell.Y, 1, 1);
        var (x, y) = (Math.Min(X, cell.X), Math.Min(Y, cell.Y));
        return new CellRect(x, y, Math.Max(XMax, cell.X + 1) - x, Math.Max(YMax, cell.Y + 1) - y);
    }
}
