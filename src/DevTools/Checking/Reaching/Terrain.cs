using System.Globalization;
using Engine.Assets;

namespace DevTools.Checking.Reaching;

/// <summary>
/// A whole location as one grid of cells on the location's own grid, read from its room pictures: ground, planks,
/// water, what can be climbed, what sends the player back, and the ways out to the world map. Mechanisms that carry
/// the player count as planks or ropes all along their travel, columns of rising air as ropes, and gates and blocks
/// as open, so that the grid allows at least what the game does.
/// </summary>
internal sealed class Terrain
{
    private const string Slopes = "/\\abcd";
    private const int NoWater = int.MinValue;

    private static readonly string[] Planks =
    [
        "mechanisms/CrumblingPlatform", "mechanisms/DescendingPlatform", "mechanisms/LoweringPlatform",
        "mechanisms/PhantomPlatform", "mechanisms/SwingingPlatform",
    ];

    private static readonly string[] Travellers = ["mechanisms/MovingPlatform", "mechanisms/PhantomFerry"];
    private static readonly string[] Climbables = ["mechanisms/Rope", "mechanisms/Vine"];
    private const string Updraft = "mechanisms/Updraft";
    private static readonly string[] Risers = [Updraft, "mechanisms/Springcap"];
    private static readonly string[] Fans = ["mechanisms/Fan", "mechanisms/FlyingFan"];
    private const int FanHeight = 8;
    private static readonly string[] Fatal = ["combat/FatalZone", "hazards/Spikes"];
    private const string Glaze = "mechanisms/SlipperyWall";
    private const string Door = "rooms/Door";

    private static readonly string[] ShrineTemplates = ["shrines/Altar", "shrines/Font", "story/RecoverySphere"];

    /// <summary>A cage rammed off its ledge lands beside it on either side, and its wreck is a step back up.</summary>
    private const string Cage = "story/Cage";

    private const int WreckReach = 2;
    private const int WreckDrop = 8;

    private readonly Cell[] _cells;
    private readonly int[] _waterTop;
    private readonly RoomFile?[] _owners;
    private readonly Vector2Int _origin;
    private readonly Vector2Int _size;
    private readonly ContentLibrary _library;
    private readonly List<Exit> _exits = [];
    private readonly Dictionary<(string Room, string Number), Vector2Int> _doors = [];
    private readonly List<(Vector2Int At, string Room, string Number)> _doorways = [];

    public Terrain(LocationFile location, ContentLibrary library)
    {
        _library = library;
        var rooms = location.Rooms;
        var low = new Vector2Int(rooms.Min(room => Corner(room).X), rooms.Min(room => Corner(room).Y));
        var high = new Vector2Int(
            rooms.Max(room => Corner(room).X + room.Picture.Size.X), rooms.Max(room => Corner(room).Y + room.Picture.Size.Y));
        _origin = low - Vector2Int.One * (RoomDrawing.Margin + 1);
        _size = high - _origin + Vector2Int.One * (RoomDrawing.Margin + 1);
        _cells = new Cell[_size.X * _size.Y];
        Array.Fill(_cells, Cell.Solid);
        _waterTop = new int[_cells.Length];
        Array.Fill(_waterTop, NoWater);
        _owners = new RoomFile?[_cells.Length];

        foreach (var room in rooms)
            DrawGround(room);
        foreach (var room in rooms)
            DrawMargins(location, room);
        foreach (var room in rooms)
        {
            foreach (var placed in room.Placements)
                DrawPlacement(room, placed);
            DrawGlazedChildren(room);
        }

        foreach (var (at, room, number) in _doorways)
        {
            if (_doors.TryGetValue((room, number), out var arrival))
                Doors[at] = arrival;
        }
    }

    [Flags]
    public enum Cell : ushort
    {
        Air = 0,
        Solid = 1,
        Platform = 2,
        Slope = 4,
        Water = 8,
        Climb = 16,
        Fatal = 32,
        Exit = 64,

        /// <summary>Beside a glazed wall, which nobody can cling to.</summary>
        Slippery = 128,

        /// <summary>In an updraft, which bears up only a glider.</summary>
        Lift = 256,
    }

    /// <summary>A way out to the world map: the room, its side, and the location it opens, if any.</summary>
    public sealed record Exit(RoomFile Room, RoomSide Side, string? Unlocks, int Index);

    public IReadOnlyList<Exit> Exits => _exits;

    /// <summary>The cells of the altars, fonts and sphere, where abilities are learnt or given back.</summary>
    public List<Vector2Int> Shrines { get; } = [];

    /// <summary>Where each door between two rooms lets the player out, by the cell that its visitor stands in.</summary>
    public Dictionary<Vector2Int, Vector2Int> Doors { get; } = [];

    public static Vector2Int Corner(RoomFile room) => new(room.At.X * RoomPicture.UnitCells.X, room.At.Y * RoomPicture.UnitCells.Y);

    public Cell this[int x, int y] => Index(x, y) is var i and >= 0 ? _cells[i] : Cell.Solid;

    public bool Has(int x, int y, Cell kind) => (this[x, y] & kind) != 0;

    /// <summary>Ground that stops the player's body; slopes count as ground, planks do not.</summary>
    public bool Blocks(int x, int y) => Has(x, y, Cell.Solid | Cell.Slope);

    /// <summary>The highest row of the pool that a cell of water belongs to.</summary>
    public int WaterTop(int x, int y) => Index(x, y) is var i and >= 0 ? _waterTop[i] : NoWater;

    /// <summary>The exit whose margin holds this cell.</summary>
    public Exit? ExitAt(int x, int y)
    {
        foreach (var exit in _exits)
        {
            if (ExitCells(exit).Contains(new Vector2Int(x, y)))
                return exit;
        }

        return null;
    }

    public RoomFile? RoomAt(int x, int y) => Index(x, y) is var i and >= 0 ? _owners[i] : null;

    /// <summary>Where a cell of the grid lies in its room's picture.</summary>
    public static Vector2Int InRoom(RoomFile room, int x, int y) => new Vector2Int(x, y) - Corner(room);

    /// <summary>The cell just inside a way out to the world map, on its lowest floor.</summary>
    public Vector2Int? Arrival(Exit exit)
    {
        var corner = Corner(exit.Room);
        foreach (var cell in exit.Side.Cells)
        {
            var (x, y) = corner + cell;
            if (!Blocks(x, y) && !Blocks(x, y + 1) && Blocks(x, y - 1))
                return new Vector2Int(x, y);
        }

        return null;
    }

    private int Index(int x, int y)
    {
        var (cx, cy) = (x - _origin.X, y - _origin.Y);
        return cx < 0 || cy < 0 || cx >= _size.X || cy >= _size.Y ? -1 : cy * _size.X + cx;
    }

    private void Set(int x, int y, Cell kind, RoomFile? owner = null)
    {
        var i = Index(x, y);
        if (i < 0)
            return;
        _cells[i] = kind;
        _owners[i] ??= owner;
    }

    private void Add(int x, int y, Cell kind)
    {
        var i = Index(x, y);
        if (i >= 0)
            _cells[i] |= kind;
    }

    private void DrawGround(RoomFile room)
    {
        var corner = Corner(room);
        foreach (var cell in RoomPicture.CellsOf(room.Picture.Size))
        {
            if (room.Picture[cell] != RoomPicture.Outside)
                Set(corner.X + cell.X, corner.Y + cell.Y, KindOf(room.Drawing.GroundAt(cell)), room);
        }
    }

    private static Cell KindOf(char ground) => ground switch
    {
        RoomPicture.Air => Cell.Air,
        RoomPicture.Platform => Cell.Platform,
        _ when Slopes.Contains(ground) => Cell.Slope,
        _ => Cell.Solid,
    };

    /// <summary>
    /// Beyond a side that meets no other room, its edge goes on for the margin, and above the top the sky is open that
    /// far. Past the side of a way out to the world map lies the way out itself.
    /// </summary>
    private void DrawMargins(LocationFile location, RoomFile room)
    {
        var corner = Corner(room);
        foreach (var side in room.Sides)
        {
            if (location.FindFacingSide(side) is { HasOpening: true } && side.HasOpening)
                continue;

            var isExit = location.FindDestination(side) == RoomPassageDestination.WorldMap;
            if (isExit)
            {
                var unlocks = room.FindWorldMapExit(side.Placement) is ScalarNode { IsNull: false } name ? name.Text : null;
                _exits.Add(new Exit(room, side, unlocks, _exits.Count));
            }

            foreach (var edge in side.Cells)
            {
                var kind = KindOf(room.Drawing.GroundAt(edge));
                if (!side.Placement.IsLeftOrRight() && kind == Cell.Platform)
                    kind = Cell.Air;
                for (var distance = 1; distance <= RoomDrawing.Margin; distance++)
                {
                    var (x, y) = corner + edge + side.Step * distance;
                    if (RoomAt(x, y) is not null)
                        break;
                    Set(x, y, isExit && !kind.HasFlag(Cell.Solid) ? kind | Cell.Exit : kind);
                }
            }
        }
    }

    private IEnumerable<Vector2Int> ExitCells(Exit exit)
    {
        var corner = Corner(exit.Room);
        foreach (var edge in exit.Side.Cells)
        {
            for (var distance = 1; distance <= RoomDrawing.Margin; distance++)
                yield return corner + edge + exit.Side.Step * distance;
        }
    }

    private void DrawPlacement(RoomFile room, Placement placed)
    {
        if (placed.Entry.Body.Find("template") is not ScalarNode { IsNull: false } template)
            return;

        var name = template.Text;
        var area = placed.Area;
        var corner = Corner(room);
        var (left, bottom) = (corner.X + (int)MathF.Floor(area.X), corner.Y + (int)MathF.Floor(area.Y));
        var (right, top) = (corner.X + (int)MathF.Ceiling(area.Right), corner.Y + (int)MathF.Ceiling(area.Top));
        if (ShrineTemplates.Contains(name))
            Shrines.Add(corner + placed.Cell);
        else if (IsBuiltOn(name, Door))
            AddDoor(room, placed, name, corner + placed.Cell);
        else if (name == "mechanisms/Water")
            DrawWater(left, bottom, right, top);
        else if (Climbables.Any(climbable => IsBuiltOn(name, climbable)))
            Fill(left, bottom, right, top, Cell.Climb);
        else if (name == "mechanisms/TravellingRope" && Point(placed, name, "travel") is { } ropeTravel)
            Sweep(left, bottom, right, top, ropeTravel, Cell.Climb);
        else if (Fans.Contains(name))
            DrawFan(placed, name, left, bottom);
        else if (Fatal.Contains(name))
            Fill(left, bottom, right, top, Cell.Fatal);
        else if (Planks.Contains(name))
            Fill(left, bottom, right, top, Cell.Platform);
        else if (Travellers.Contains(name) && Point(placed, name, "travel") is { } travel)
            Sweep(left, bottom, right, top, travel, Cell.Platform);
        else if (name == "mechanisms/PathPlatform")
            DrawPath(placed, name, left, bottom, right, top);
        else if (Risers.Contains(name))
            DrawRiser(placed, name, left, bottom);
        else if (name == Glaze)
            Fill(left - 1, bottom, right + 1, top, Cell.Slippery);
        else if (IsBuiltOn(name, Cage))
            Fill(left - WreckReach, bottom - WreckDrop, right + WreckReach, top, Cell.Climb);
    }

    /// <summary>Glazed walls that a room places by hand, each centred on its position.</summary>
    private void DrawGlazedChildren(RoomFile room)
    {
        if (room.Written.Find("children") is not MapNode children)
            return;

        var corner = Corner(room);
        foreach (var (_, child) in children)
        {
            if (child is not MapNode written || written.Find("template")?.AsText() != Glaze
                || written.Find("position") is not { } position || ReadPoint(position) is not { } at)
                continue;

            var height = written.Find("with") is MapNode given && given.Find("height") is ScalarNode { IsNull: false } value
                && float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 6;
            var (x, bottom, top) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y - height / 2), (int)MathF.Ceiling(at.Y + height / 2));
            Fill(corner.X + x - 1, corner.Y + bottom, corner.X + x + 2, corner.Y + top, Cell.Slippery);
        }
    }

    private void AddDoor(RoomFile room, Placement placed, string template, Vector2Int at)
    {
        var number = Parameter(placed, template, "number")?.AsText() ?? "0";
        _doors[(room.Name, number)] = at;
        if (Parameter(placed, template, "to") is ScalarNode { IsNull: false } to)
            _doorways.Add((at, to.Text, Parameter(placed, template, "arrival")?.AsText() ?? "0"));
    }

    /// <summary>Whether a template is the other, or a variant of it at any remove.</summary>
    private bool IsBuiltOn(string template, string other)
    {
        for (var name = template; name is not null; name = Base(name))
        {
            if (name == other)
                return true;
        }

        return false;
    }

    private string? Base(string template) =>
        _library.Authored.Find($"templates/{template}.yaml")?.ReadYaml().AsMap().Find("base") is ScalarNode { IsNull: false } name
            ? name.Text
            : null;

    private void DrawWater(int left, int bottom, int right, int top)
    {
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (Index(x, y) is not (var i and >= 0))
                    continue;
                _cells[i] |= Cell.Water;
                _waterTop[i] = Math.Max(_waterTop[i], top - 1);
            }
        }
    }

    private void Fill(int left, int bottom, int right, int top, Cell kind)
    {
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!Has(x, y, Cell.Solid))
                    Add(x, y, kind);
            }
        }
    }

    /// <summary>A plank or rope that travels is one wherever it goes, its way there included.</summary>
    private void Sweep(int left, int bottom, int right, int top, Vector2 travel, Cell kind)
    {
        var steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(travel.X), MathF.Abs(travel.Y))) * 2;
        for (var i = 0; i <= steps; i++)
        {
            var shift = travel * (i / (float)Math.Max(steps, 1));
            var (dx, dy) = ((int)MathF.Round(shift.X), (int)MathF.Round(shift.Y));
            Fill(left + dx, bottom + dy, right + dx, top + dy, kind);
        }
    }

    private void DrawPath(Placement placed, string template, int left, int bottom, int right, int top)
    {
        if (Parameter(placed, template, "points") is not ListNode points)
            return;

        var width = (int)MathF.Round(Number(placed, template, "width") ?? 3);
        var start = new Vector2(left + (right - left) * 0.5f - width * 0.5f, bottom);
        var corners = points.Select(point => ReadPoint(point) ?? Vector2.Zero).ToList();
        for (var i = 0; i < corners.Count; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Count];
            var (x, y) = ((int)MathF.Round(start.X + from.X), (int)MathF.Round(start.Y + from.Y));
            Sweep(x, y, x + width, y + Math.Max(top - bottom, 1), to - from, Cell.Platform);
        }
    }

    /// <summary>An updraft or a springcap lifts whoever is in its column as high as a rope would.</summary>
    private void DrawRiser(Placement placed, string template, int left, int bottom)
    {
        var width = (int)MathF.Round(Number(placed, template, "width") ?? 1);
        var height = (int)MathF.Ceiling(Number(placed, template, "height") ?? 1);
        var centre = left + (int)MathF.Floor(placed.Area.Width * 0.5f);
        Fill(centre - width / 2, bottom, centre - width / 2 + width, bottom + height, template == Updraft ? Cell.Lift : Cell.Climb);
    }

    /// <summary>A fan blows a column of air eight high, all along its way if it flies.</summary>
    private void DrawFan(Placement placed, string template, int left, int bottom)
    {
        var column = (Left: left - 1, Bottom: bottom, Right: left + 2, Top: bottom + FanHeight);
        if (Point(placed, template, "travel") is { } travel)
            Sweep(column.Left, column.Bottom, column.Right, column.Top, travel, Cell.Climb);
        else
            Fill(column.Left, column.Bottom, column.Right, column.Top, Cell.Climb);
    }

    private float? Number(Placement placed, string template, string key) =>
        Parameter(placed, template, key) is ScalarNode { IsNull: false } value
        && float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private Vector2? Point(Placement placed, string template, string key) =>
        Parameter(placed, template, key) is { } value ? ReadPoint(value) : null;

    private static Vector2? ReadPoint(ContentNode value)
    {
        if (value is not ListNode { Count: 2 } pair)
            return null;
        var x = float.TryParse(pair[0].AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var a) ? a : 0;
        var y = float.TryParse(pair[1].AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var b) ? b : 0;
        return new Vector2(x, y);
    }

    /// <summary>A value that the placement gives its template, or else the template's own.</summary>
    private ContentNode? Parameter(Placement placed, string template, string key)
    {
        if (placed.Entry.Body.Find("with") is MapNode given && given.Find(key) is { IsNull: false } value)
            return value;
        var file = _library.Authored.Find($"templates/{template}.yaml");
        return file?.ReadYaml().AsMap().Find("params") is MapNode defaults ? defaults.Find(key) : null;
    }
}
