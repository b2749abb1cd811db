using Engine.Assets;

/// <summary>
/// What a room's picture shows within one of its tiles: where the ground is, the thin floors, and the water. Places
/// are in cells from the tile's lower left corner, one cell for each world unit.
/// </summary>
public sealed class MinimapGround
{
    private const string WaterTemplate = "mechanisms/Water";

    /// <summary>The cells of the tile, and one more all round, so that its edges blend into its neighbours.</summary>
    private const int Border = 1;

    private readonly int _width;
    private readonly float[] _solid;
    private readonly bool[] _platform;
    private readonly bool[] _water;

    public MinimapGround(RoomFile room, Vector2Int unit)
    {
        var corner = RoomPicture.FirstCellOf(unit);
        var size = room.Picture.Size;
        _width = Cells.X + 2 * Border;
        var count = _width * (Cells.Y + 2 * Border);
        (_solid, _platform, _water) = (new float[count], new bool[count], new bool[count]);

        List<Rect> pools = [];
        foreach (var placed in room.Placements)
        {
            if (placed.Entry.Body.Find("template") is ScalarNode { IsNull: false, Text: WaterTemplate })
                pools.Add(placed.Area);
        }

        for (var i = 0; i < count; i++)
        {
            var (x, y) = (i % _width - Border, i / _width - Border);

            // Beyond its edges a room goes on as it ends there, so that its openings stay open to the tile's rim.
            var cell = new Vector2Int(
                Math.Clamp(corner.X + x, 0, size.X - 1), Math.Clamp(corner.Y + y, 0, size.Y - 1));
            var ground = room.Drawing.GroundAt(cell);
            _solid[i] = ground is RoomPicture.Air or RoomPicture.Platform ? 0f : 1f;
            _platform[i] = ground == RoomPicture.Platform;
            var middle = new Vector2(corner.X + x + 0.5f, corner.Y + y + 0.5f);
            _water[i] = pools.Exists(pool => pool.Contains(middle));
        }
    }

    public static Vector2Int Cells => RoomPicture.UnitCells;

    /// <summary>
    /// 1 deep in the ground and 0 in the open, blended between the middles of the cells, so that the line at one half
    /// runs smoothly round the corners of the picture.
    /// </summary>
    public float Solidity(Vector2 place)
    {
        var (x, y) = (place.X - 0.5f, place.Y - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (x - left, y - bottom);
        var below = Scalar.Lerp(_solid[Index(left, bottom)], _solid[Index(left + 1, bottom)], across);
        var above = Scalar.Lerp(_solid[Index(left, bottom + 1)], _solid[Index(left + 1, bottom + 1)], across);
        return Scalar.Lerp(below, above, up);
    }

    /// <summary>Whether a thin floor runs along the top of the cell at this height.</summary>
    public bool IsOnPlatform(Vector2 place, float thickness) =>
        _platform[Index(Cell(place.X), Cell(place.Y))] && place.Y - MathF.Floor(place.Y) > 1f - thickness;

    public bool IsUnderWater(Vector2 place) => _water[Index(Cell(place.X), Cell(place.Y))];

    private static int Cell(float place) => (int)MathF.Floor(place);

    private int Index(int x, int y)
    {
        var (column, row) = (Math.Clamp(x + Border, 0, _width - 1), Math.Clamp(y + Border, 0, Cells.Y + 2 * Border - 1));
        return row * _width + column;
    }
}
