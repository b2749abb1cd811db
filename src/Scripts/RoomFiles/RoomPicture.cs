using Engine.Assets;

/// <summary>
/// A room drawn in characters, one for each world unit. Bars part the room units of a row and blank lines the rows of
/// room units, so that a miscount stays within its unit. What is drawn too short goes on as it ended: to the right,
/// and upward.
/// </summary>
public sealed class RoomPicture
{
    public const char Air = '.';
    public const char Earth = '#';
    public const char Platform = '=';

    /// <summary>Fills a room unit that is no part of the room.</summary>
    public const char Outside = '_';

    private const char UnitBar = '|';

    /// <summary>The lowest first.</summary>
    private readonly List<Row> _rows = [];

    public RoomPicture(ScalarNode picture)
    {
        var bands = SplitIntoBands(picture);
        if (bands.Count == 0)
            throw picture.Error("the picture is empty; write 'picture: |' and the rows below it");

        var unitsAcross = bands.SelectMany(band => band).Max(row => row.Text.Split(UnitBar).Length);
        SizeInUnits = new Vector2Int(unitsAcross, bands.Count);
        foreach (var band in Enumerable.Reverse(bands))
            _rows.AddRange(FitBand([.. band.Select(FitRow).Reverse()]));

        Units = [.. CellsOf(SizeInUnits).Where(unit => this[FirstCellOf(unit)] != Outside)];
        foreach (var cell in CellsOf(Size))
        {
            if (this[cell] == Outside != (this[FirstCellOf(UnitOf(cell))] == Outside))
                throw LineOf(cell).Error($"'{Outside}' must fill a whole room unit or none of it (x {cell.X})");
        }
    }

    public static Vector2Int UnitCells => new(Room.RoomWidthUnit, Room.RoomHeightUnit);

    public Vector2Int SizeInUnits { get; }

    public Vector2Int Size => FirstCellOf(SizeInUnits);

    /// <summary>The room units that belong to the room, row by row from the lower left.</summary>
    public IReadOnlyList<Vector2Int> Units { get; }

    /// <summary>Cell (0, 0) is the lower left one.</summary>
    public char this[Vector2Int cell] =>
        cell.X >= 0 && cell.X < Size.X && cell.Y >= 0 && cell.Y < Size.Y ? _rows[cell.Y].Text[cell.X] : Outside;

    public static Vector2Int FirstCellOf(Vector2Int unit) => new(unit.X * UnitCells.X, unit.Y * UnitCells.Y);

    public static Vector2Int UnitOf(Vector2Int cell) => Vector2Int.Floor((Vector2)cell / UnitCells);

    /// <summary>Row by row from the lower left.</summary>
    public static IEnumerable<Vector2Int> CellsOf(Vector2Int size) =>
        Enumerable.Range(0, size.X * size.Y).Select(i => new Vector2Int(i % size.X, i / size.X));

    public SourceLine LineOf(Vector2Int cell) => _rows[cell.Y].Line;

    private static List<List<Row>> SplitIntoBands(ScalarNode picture)
    {
        List<List<Row>> bands = [[]];
        foreach (var (index, text) in picture.Text.Split('\n').Index())
        {
            var line = picture.Line with { Number = picture.Line.Number + 1 + index };
            if (string.IsNullOrWhiteSpace(text))
                bands.Add([]);
            else
                bands[^1].Add(new Row(text.Replace(" ", "").Trim(UnitBar), line));
        }

        return bands.FindAll(band => band.Count > 0);
    }

    private static IEnumerable<Row> FitBand(Row[] rows)
    {
        var height = UnitCells.Y;
        if (rows.Skip(height).Any(row => row.Text != rows[height - 1].Text))
        {
            throw rows[^1].Line.Error($"lines {rows[^1].Line.Number} to {rows[0].Line.Number} are {rows.Length} rows, "
                + $"but a room unit has {height}; take {rows.Length - height} out, or begin the next unit with a "
                + $"blank line before line {rows[height - 1].Line.Number}");
        }

        return Enumerable.Range(0, height).Select(y => rows[Math.Min(y, rows.Length - 1)]);
    }

    private Row FitRow(Row row)
    {
        var (width, fitted) = (UnitCells.X, "");
        foreach (var (index, part) in row.Text.Split(UnitBar).Index())
        {
            if (part.Length == 0)
                throw row.Line.Error($"unit {index + 1} of this row is empty; give it at least one character");
            if (part.Skip(width).Any(symbol => symbol != part[width - 1]))
            {
                throw row.Line.Error($"unit {index + 1} of this row is {part.Length} wide, not {width}; take "
                    + $"{part.Length - width} out, or put a '{UnitBar}' here: {part[..width]}{UnitBar}{part[width..]}");
            }

            fitted += part.PadRight(width, part[^1])[..width];
        }

        return row with { Text = fitted.PadRight(Size.X, fitted[^1]) };
    }

    private readonly record struct Row(string Text, SourceLine Line);
}
