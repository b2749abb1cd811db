/// <summary>A room's picture read through its legend: the ground, the openings, and the objects to place.</summary>
public sealed class RoomDrawing(RoomPicture picture, RoomFileLegend legend)
{
    /// <summary>How far ground and areas go on past the room's edge: further than anyone walks out of it.</summary>
    public const int Margin = 4;

    private static readonly Vector2Int[] Steps = [Vector2Int.Left, Vector2Int.Right, Vector2Int.Down, Vector2Int.Up];

    public RoomPicture Picture => picture;

    /// <summary>The character of the ground in a cell of the room, or air.</summary>
    public char GroundAt(Vector2Int cell) =>
        legend.Symbols.TryGetValue(picture[cell], out var entry)
            ? legend.Symbols.ContainsKey(entry.Over) ? RoomPicture.Air : entry.Over
            : picture[cell];

    public bool IsOpen(Vector2Int cell) => GroundAt(cell) is RoomPicture.Air or RoomPicture.Platform;

    /// <summary>The ground with its margin, as the rows of a tilemap.</summary>
    public string DrawGround()
    {
        var (width, height) = picture.Size + Vector2Int.One * (2 * Margin);
        return string.Join('\n', Enumerable.Range(0, height).Reverse().Select(y => new string(
            [.. Enumerable.Range(0, width).Select(x => ContinuedGroundAt(new Vector2Int(x - Margin, y - Margin)))])));
    }

    public IEnumerable<Placement> FindPlacements()
    {
        var taken = new HashSet<(Vector2Int, char)>();
        foreach (var cell in RoomPicture.CellsOf(picture.Size))
        {
            var symbol = picture[cell];
            if (!legend.Symbols.TryGetValue(symbol, out var entry) || taken.Contains((cell, symbol)))
                continue;

            var area = entry.IsArea ? TakeArea(cell, symbol, taken) : new Rect(cell, Vector2.One);
            yield return new Placement(entry, cell, area, picture.LineOf(cell));
        }
    }

    private bool IsInside(Vector2Int cell) => picture[cell] != RoomPicture.Outside;

    private char ContinuedGroundAt(Vector2Int cell)
    {
        var nearest = new Vector2Int(
            Math.Clamp(cell.X, 0, picture.Size.X - 1), Math.Clamp(cell.Y, 0, picture.Size.Y - 1));
        for (var distance = 0; distance <= Margin; distance++)
        {
            foreach (var step in Steps)
            {
                var source = nearest + step * distance;
                if (!IsInside(source))
                    continue;

                // Platforms run on sideways, but do not pile up.
                var ground = GroundAt(source);
                return ground == RoomPicture.Platform && source.Y != cell.Y ? RoomPicture.Air : ground;
            }
        }

        return RoomPicture.Earth;
    }

    /// <summary>
    /// The box around the cells that touch this one, which may reach behind ground but not into the air.
    /// </summary>
    private Rect TakeArea(Vector2Int start, char symbol, HashSet<(Vector2Int, char)> taken)
    {
        var box = new Rect(start, Vector2.One);
        var withMargin = box;
        var waiting = new Stack<Vector2Int>([start]);
        while (waiting.TryPop(out var cell))
        {
            var belongs = picture[cell] == symbol || legend.Symbols.GetValueOrDefault(picture[cell])?.Over == symbol;
            if (!belongs || !taken.Add((cell, symbol)))
                continue;

            box = box.Union(new Rect(cell, Vector2.One));
            foreach (var step in Steps)
            {
                waiting.Push(cell + step);
                withMargin = withMargin.Union(
                    new Rect(IsInside(cell + step) ? cell : cell + step * Margin, Vector2.One));
            }
        }

        foreach (var offset in RoomPicture.CellsOf(Vector2Int.Floor(box.Size)))
        {
            var cell = Vector2Int.Floor(box.Min) + offset;
            if (picture[cell] == RoomPicture.Air)
            {
                throw picture.LineOf(cell).Error($"the area of '{symbol}' is the box from x {box.Left} to "
                    + $"{box.Right - 1}, but x {cell.X} of this row is air; fill it, or use two characters");
            }
        }

        return withMargin;
    }
}
