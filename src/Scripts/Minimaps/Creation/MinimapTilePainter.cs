using Engine.Rendering;
using Engine.UI;

/// <summary>
/// Paints the tile that a name describes, as an outline around the floor, and within it the room's own ground and water
/// where the picture is known. Lengths are in page units.
/// </summary>
public sealed class MinimapTilePainter
{
    private const int PixelsPerPageUnit = 8;
    private const float Gap = 1.3f;
    private const float CornerRadius = 1.5f;
    private const float WallWidth = 0.75f;
    private const float DoorWidth = 5f;
    private const float WallShine = 3f;
    private const float FarAway = 50f;

    /// <summary>How many pixels the edge of the ground takes to blend into the open, and its lit rim beside it.</summary>
    private const float GroundEdge = 1.2f;
    private const float GroundRim = 2.4f;

    /// <summary>How far above and below a point the ground is looked for, to light the tops of floors most.</summary>
    private const float LightReach = 0.6f;
    private const float UnlitRim = 0.35f;
    private const float PlatformThickness = 0.3f;

    private static readonly Vector2Int Size = new(22, 16);
    private static readonly Vector2 Half = new(Size.X / 2f, Size.Y / 2f);
    private static readonly float PixelsPerCell = PixelsPerPageUnit * Size.X / (float)MinimapGround.Cells.X;

    // Both run clockwise, as a tile's neighbours do.
    private static readonly string[] Sides = ["Top", "Right", "Bottom", "Left"];
    private static readonly string[] Corners = ["Tr", "Br", "Bl", "Tl"];

    private readonly string _name;
    private readonly MinimapTileColors _colors;
    private readonly MinimapGround? _ground;
    private readonly Rect _room;
    private readonly List<Rect> _notches = [];
    private readonly List<Rect> _doors = [];

    /// <param name="ground">The room's ground within the tile, or none to paint the shape alone.</param>
    public MinimapTilePainter(string name, MinimapTileColors colors, MinimapGround? ground = null)
    {
        (_name, _colors, _ground) = (name, colors, ground);
        var parts = name.Split('_');
        var open = MinimapTileName.ConnectedSlots[Enum.Parse<MinimapTileType>(parts[0])];
        _room = Rect.FromCenter(Vector2.Zero, 2f * (Half - Vector2.One * Gap));
        for (var i = 0; i < Sides.Length; i++)
        {
            var (side, corner) = (Step(2 * i), Step(2 * i + 1));
            if (open.Contains(2 * i))
                _room = _room.Union(new Rect(side * FarAway, Vector2.Zero));
            if (Names(parts[^1], Sides[i]))
                _doors.Add(Rect.FromCorners(Vector2.Zero, side * FarAway).Grown(DoorWidth / 2f));
            if (parts.Length > 2 && Names(parts[1], Corners[i]))
                _notches.Add(Rect.FromCorners(corner * (Half - Vector2.One * Gap), corner * FarAway));
        }
    }

    public Sprite Paint() => new(
        Texture.Paint(_name, Size.X * PixelsPerPageUnit, Size.Y * PixelsPerPageUnit, ColorAt),
        Vector2.Zero,
        PixelsPerPageUnit * Canvas.UnitsPerWorldUnit);

    private static Vector2 Step(int slot) => new(RoomTile.NeighbourSteps[slot].X, RoomTile.NeighbourSteps[slot].Y);

    private static bool Names(string part, string item) =>
        part == nameof(MultiTileCornerType.All) || part.Contains(item, StringComparison.Ordinal);

    /// <summary>Negative inside the box.</summary>
    private static float Distance(Vector2 point, Rect box, float radius = 0f)
    {
        var beyond = Vector2.Abs(point - box.Center) - box.Size / 2f + Vector2.One * radius;
        return Vector2.Max(beyond, Vector2.Zero).Length + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    }

    private static float Coverage(float depth) => Scalar.Clamp01(depth * PixelsPerPageUnit + 0.5f);

    private Color ColorAt(int x, int y)
    {
        var point = new Vector2((x + 0.5f) / PixelsPerPageUnit - Half.X, Half.Y - (y + 0.5f) / PixelsPerPageUnit);
        var depth = -Distance(point, _room, CornerRadius);
        foreach (var notch in _notches)
            depth = MathF.Min(depth, Distance(point, notch));
        foreach (var door in _doors)
            depth = MathF.Max(depth, -Distance(point, door));
        if (Coverage(depth) <= 0f)
            return Color.Clear;

        var floor = _ground is null
            ? Color.Lerp(_colors.FloorByWall, _colors.Floor, depth / WallShine)
            : PaintGround(point);
        var color = Color.Lerp(_colors.Wall, floor, Coverage(depth - WallWidth));
        return color.WithAlpha(color.A * Coverage(depth));
    }

    /// <summary>The open air lit along the ground that bounds it, water in its pools, and the ground dark.</summary>
    private Color PaintGround(Vector2 point)
    {
        var place = (point + Half) / Size * MinimapGround.Cells;
        var solidity = _ground!.Solidity(place);

        // Solidity climbs by about one a cell, and a cell is some pixels wide.
        var pixelsIntoGround = (solidity - 0.5f) * PixelsPerCell;
        if (pixelsIntoGround >= GroundEdge)
            return _colors.Ground;

        var open = _ground.IsUnderWater(place)
            ? _colors.Water
            : Color.Lerp(_colors.Floor, _colors.FloorByWall, 1f - (0.5f - solidity) * 2f);
        if (_ground.IsOnPlatform(place, PlatformThickness))
            open = _colors.GroundRim;

        if (pixelsIntoGround > -GroundRim)
        {
            var below = _ground.Solidity(place + Vector2.Down * LightReach);
            var above = _ground.Solidity(place + Vector2.Up * LightReach);
            var light = UnlitRim + (1f - UnlitRim) * Scalar.Clamp01(below - above);
            open = Color.Lerp(open, _colors.GroundRim, light * (1f + pixelsIntoGround / GroundRim));
        }

        return Color.Lerp(open, _colors.Ground, pixelsIntoGround / GroundEdge);
    }
}
