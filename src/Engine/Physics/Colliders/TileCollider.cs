namespace Engine.Physics;

/// <summary>
/// Ground made of unit cells, joined into one solid area without seams. Cell (x, y) covers the square from (x, y) in
/// the object's own space.
/// </summary>
public sealed class TileCollider : Collider
{
    private Dictionary<Vector2Int, CellShape>? _cells;

    /// <summary>
    /// The cells to begin with, as lines of characters. The last line begins at <see cref="Origin"/>.
    /// </summary>
    [Authored] public string Rows { get; set => Redraw(ref field, value); } = "";

    /// <summary>The shape for each character of <see cref="Rows"/>; other characters leave their cell empty.</summary>
    [Authored] public Dictionary<string, CellShape> Legend { get; set => Redraw(ref field, value); } = [];

    [Authored] public Vector2Int Origin { get; set => Redraw(ref field, value); }

    private Dictionary<Vector2Int, CellShape> Cells => _cells ??= ReadRows();

    public CellShape this[Vector2Int cell]
    {
        get => Cells.GetValueOrDefault(cell);
        set
        {
            Cells[cell] = value;
            MarkReshaped();
        }
    }

    private protected override void AddShapes(List<Shape> shapes) =>
        CellOutlines.AddShapes(Cells.Select(cell => (cell.Key, CellOutlines.Of(cell.Value))), shapes);

    private void Redraw<T>(ref T setting, T value)
    {
        _cells = null;
        Reshape(ref setting, value);
    }

    private Dictionary<Vector2Int, CellShape> ReadRows()
    {
        var cells = new Dictionary<Vector2Int, CellShape>();
        var rows = Rows.TrimEnd('\n').Split('\n');
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                if (Legend.TryGetValue(rows[row][column].ToString(), out var shape))
                    cells[Origin + new Vector2Int(column, rows.Length - 1 - row)] = shape;
            }
        }

        return cells;
    }
}
