/// <summary>One outer side of one room unit of a room.</summary>
/// <param name="Unit">Within the room.</param>
public sealed record RoomSide(RoomFile Room, Vector2Int Unit, RoomPassagePlacement Placement)
{
    public Vector2Int Step => Vector2Int.Floor(Placement.GetDirection());

    /// <summary>The unit of the location's grid that lies beyond.</summary>
    public Vector2Int Beyond => Room.At + Unit + Step;

    /// <summary>The room's outermost cells along this side, from its lower or left end.</summary>
    public Vector2Int[] Cells
    {
        get
        {
            var (width, height) = RoomPicture.UnitCells;
            var first = RoomPicture.FirstCellOf(Unit)
                + new Vector2Int(Step.X > 0 ? width - 1 : 0, Step.Y > 0 ? height - 1 : 0);
            var size = Placement.IsLeftOrRight() ? new Vector2Int(1, height) : new Vector2Int(width, 1);
            return [.. RoomPicture.CellsOf(size).Select(offset => first + offset)];
        }
    }

    public bool HasOpening => Cells.Any(Room.Drawing.IsOpen);

    /// <summary>The stretches without ground, counted along the side.</summary>
    public IEnumerable<(int Start, int Length)> FindOpenings()
    {
        var cells = Cells;
        for (var start = 0; start < cells.Length; start++)
        {
            var length = cells.Skip(start).TakeWhile(Room.Drawing.IsOpen).Count();
            if (length > 0)
                yield return (start, length);
            start += length;
        }
    }
}
