using Engine.Rendering;
using Engine.UI;

/// <summary>Paints the tile that a name describes, as an outline around the floor. Lengths are in page units.</summary>
public sealed class MinimapTilePainter
{
    private const int PixelsPerPageUnit = 6;
    private const float Gap = 1.3f;
    private const float CornerRadius = 1.5f;
    private const float WallWidth = 0.75f;
    private const float DoorWidth = 5f;
    private const float WallShine = 3f;
    private const float FarAway = 50f;

    private static readonly Vector2Int Size = new(22, 16);
    private static readonly Vector2 Half = new(Size.X / 2f, Size.Y / 2f);

    // Both run clockwise, as a tile's neighbours do.
    private static readonly string[] Sides = ["Top", "Right", "Bottom", "Left"];
    private static readonly string[] Corners = ["Tr", "Br", "Bl", "Tl"];

    private readonly string _name;
    private readonly (Color Floor, Color FloorByWall, Color Wall) _colors;
    private readonly Rect _room;
    private readonly List<Rect> _notches = [];
    private readonly List<Rect> _doors = [];

    public MinimapTilePainter(string name, Color floor, Color floorByWall, Color wall)
    {
        (_name, _colors) = (name, (floor, floorByWall, wall));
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

        var floor = Color.Lerp(_colors.FloorByWall, _colors.Floor, depth / WallShine);
        var color = Color.Lerp(_colors.Wall, floor, Coverage(depth - WallWidth));
        return color.WithAlpha(color.A * Coverage(depth));
    }
}
