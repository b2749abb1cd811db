namespace DevTools.Checking.Reaching;

/// <summary>
/// Every place of a location that the player can get to from where they came in, and which of those they can also
/// get out of again: back to where they came in, out to the world map, or into a hazard that puts them back. It steps
/// through jumps, falls, ropes, walls and water an eighth of a second at a time, at the figures of <see cref="Moves"/>.
/// </summary>
internal sealed class ReachSearch
{
    /// <summary>Eighths of a cell: the grain of heights in the air.</summary>
    private const int Grain = 8;

    private const float WaterJumpHeight = 4f;

    private readonly Terrain _terrain;
    private readonly Moves _moves;
    private readonly Dictionary<Spot, int> _ids = [];
    private readonly List<Spot> _spots = [];
    private readonly List<(int From, int To)> _links = [];
    private readonly List<Spot> _next = [];

    public ReachSearch(Terrain terrain, Moves moves, Vector2Int start)
    {
        _terrain = terrain;
        _moves = moves;
        var queue = new Queue<int>();
        queue.Enqueue(Add(Settle(Spot.Standing(start.X, start.Y))));
        while (queue.TryDequeue(out var id))
        {
            _next.Clear();
            Expand(_spots[id]);
            foreach (var next in _next)
            {
                var known = _ids.Count;
                var other = Add(Settle(next));
                _links.Add((id, other));
                if (other == known)
                    queue.Enqueue(other);
            }
        }

        Reached = [.. _spots.Select(spot => spot.Kind == Kind.Exit ? spot.X : -1).Where(index => index >= 0).Distinct()];
    }

    private enum Kind : byte
    {
        Ground,
        Air,
        Rope,
        Wall,
        Swim,
        Exit,
        Fatal,
        Lost,
    }

    /// <summary>The indices of the ways out to the world map that can be reached.</summary>
    public IReadOnlyList<int> Reached { get; }

    /// <summary>
    /// The floors and pools that can be reached but not left: the lowest cell of each stretch. Before the location's
    /// ability is learnt, whoever gets to its altar or font learns it there, and is no longer held by the figures
    /// searched; so it is with the sphere that gives the powers back.
    /// </summary>
    public IEnumerable<Vector2Int> FindTraps(bool altarsFree = false)
    {
        var incoming = new List<int>[_spots.Count];
        foreach (var (from, to) in _links)
            (incoming[to] ??= []).Add(from);

        var free = new bool[_spots.Count];
        var waiting = new Queue<int>();
        for (var id = 0; id < _spots.Count; id++)
        {
            if (id == 0 || _spots[id].Kind is Kind.Exit or Kind.Fatal || (altarsFree && IsAtAltar(_spots[id])))
            {
                free[id] = true;
                waiting.Enqueue(id);
            }
        }

        while (waiting.TryDequeue(out var id))
        {
            foreach (var from in incoming[id] ?? [])
            {
                if (!free[from])
                {
                    free[from] = true;
                    waiting.Enqueue(from);
                }
            }
        }

        var trapped = new HashSet<Vector2Int>();
        for (var id = 0; id < _spots.Count; id++)
        {
            if (!free[id] && _spots[id].Kind is Kind.Ground or Kind.Swim)
                trapped.Add(new Vector2Int(_spots[id].X, _spots[id].Y / Grain));
        }

        // One report for each floor: the leftmost cell of a row of trapped cells.
        return trapped.Where(cell => !trapped.Contains(cell + Vector2Int.Left)).OrderBy(cell => cell.Y).ThenBy(cell => cell.X);
    }

    private bool IsAtAltar(Spot spot) => spot.Kind == Kind.Ground
        && _terrain.Shrines.Exists(shrine => Math.Abs(shrine.X - spot.X) <= 1 && shrine.Y == spot.Y / Grain);

    public bool CanStand(int x, int y) => _ids.ContainsKey(Spot.Standing(x, y));

    private int Add(Spot spot)
    {
        if (_ids.TryGetValue(spot, out var id))
            return id;
        _ids[spot] = _spots.Count;
        _spots.Add(spot);
        return _spots.Count - 1;
    }

    private void Expand(Spot spot)
    {
        switch (spot.Kind)
        {
            case Kind.Ground:
                ExpandGround(spot.X, spot.Y / Grain);
                break;
            case Kind.Air:
                ExpandAir(spot);
                break;
            case Kind.Rope:
                ExpandRope(spot.X, spot.Y / Grain);
                break;
            case Kind.Wall:
                ExpandWall(spot.X, spot.Y / Grain, spot.Side);
                break;
            case Kind.Swim:
                ExpandSwim(spot.X, spot.Y / Grain);
                break;
        }
    }

    private void ExpandGround(int x, int y)
    {
        foreach (var dx in (ReadOnlySpan<int>)[-1, 1])
        {
            if (Fits(x + dx, y * Grain))
                _next.Add(Supported(x + dx, y) ? Spot.Standing(x + dx, y) : Falling(x + dx, y * Grain));
            else if (_terrain.Has(x + dx, y, Terrain.Cell.Slope) && Fits(x + dx, (y + 1) * Grain))
                _next.Add(Spot.Standing(x + dx, y + 1));
        }

        _next.Add(Spot.InAir(x, y * Grain, Moves.JumpSpeed, _moves.DoubleJump));
        if (_terrain.Doors.TryGetValue(new Vector2Int(x, y), out var door))
            _next.Add(Falling(door.X, door.Y * Grain));
        if (_terrain.Has(x, y - 1, Terrain.Cell.Platform) && !_terrain.Blocks(x, y - 1))
            _next.Add(Falling(x, y * Grain - 1));
        AddHolds(x, y * Grain);
    }

    private void ExpandAir(Spot spot)
    {
        var speed = spot.Speed;
        Fly(spot, speed, isGliding: false, spot.CanDoubleJump);
        if (spot.CanDoubleJump)
            Fly(spot, Moves.DoubleJumpSpeed, isGliding: false, canDoubleJump: false);
        if (_moves.Glide && !spot.CanDoubleJump && _moves.DoubleJump && speed <= 0)
            Fly(spot, speed, isGliding: true, canDoubleJump: false);
    }

    private void Fly(Spot spot, float speed, bool isGliding, bool canDoubleJump)
    {
        var rise = isGliding
            ? -Moves.GlideSink * Moves.Step
            : speed * Moves.Step - 0.5f * Moves.Gravity * Moves.Step * Moves.Step;
        var nextSpeed = isGliding ? -Moves.GlideSink : MathF.Max(speed - Moves.Gravity * Moves.Step, -Moves.HighestFall);
        var drop = (int)MathF.Round(rise * Grain);
        foreach (var dx in (ReadOnlySpan<int>)[-1, 0, 1])
        {
            // Turning the corner first and rising or falling first both happen in the game.
            _next.Add(Rise(spot.X + (Fits(spot.X + dx, spot.Y) ? dx : 0), spot.Y, drop, nextSpeed, canDoubleJump));
            var risen = Rise(spot.X, spot.Y, drop, nextSpeed, canDoubleJump);
            _next.Add(risen.Kind == Kind.Air && Fits(risen.X + dx, risen.Y) ? risen with { X = risen.X + dx } : risen);
        }

        AddHolds(spot.X, spot.Y);
    }

    /// <summary>Moves the body up or down an eighth at a time, until it bumps its head, lands or meets water.</summary>
    private Spot Rise(int x, int y, int drop, float speed, bool canDoubleJump)
    {
        var step = Math.Sign(drop);
        for (var moved = 0; moved != drop; moved += step)
        {
            if (step < 0 && y % Grain == 0 && Supported(x, y / Grain))
                return Spot.Standing(x, y / Grain);
            if (!Fits(x, y + step))
                return step > 0 ? Spot.InAir(x, y, 0, canDoubleJump) : Spot.Standing(x, y / Grain);
            y += step;
            if (step < 0 && _terrain.Has(x, Cell(y), Terrain.Cell.Water))
                return Spot.InAir(x, y, speed, canDoubleJump);
        }

        return y % Grain == 0 && speed <= 0 && Supported(x, y / Grain)
            ? Spot.Standing(x, y / Grain)
            : Spot.InAir(x, y, speed, canDoubleJump);
    }

    private void ExpandRope(int x, int y)
    {
        foreach (var dy in (ReadOnlySpan<int>)[-1, 1])
        {
            if (Fits(x, (y + dy) * Grain) && Holds(x, y + dy))
                _next.Add(Spot.Holding(Kind.Rope, x, y + dy));
        }

        LeaveHold(x, y, Moves.JumpSpeed);
    }

    private void ExpandWall(int x, int y, int side)
    {
        if (Fits(x, (y + 1) * Grain) && !_terrain.Has(x, y + 2, Terrain.Cell.Slippery))
        {
            if (_terrain.Blocks(x + side, y + 1))
                _next.Add(Spot.Clinging(x, y + 1, side));
            else if (Fits(x + side, (y + 1) * Grain))
                _next.Add(Spot.Standing(x + side, y + 1));
        }

        if (Fits(x, (y - 1) * Grain) && _terrain.Blocks(x + side, y - 1))
            _next.Add(Spot.Clinging(x, y - 1, side));
        LeaveHold(x, y, Moves.WallJumpSpeed);
    }

    private void ExpandSwim(int x, int y)
    {
        foreach (var dx in (ReadOnlySpan<int>)[-1, 1])
        {
            if (!Fits(x + dx, y * Grain))
                continue;
            _next.Add(_terrain.Has(x + dx, y, Terrain.Cell.Water) ? Spot.Holding(Kind.Swim, x + dx, y) : Falling(x + dx, y * Grain));
        }

        if (_moves.Dive)
        {
            foreach (var dy in (ReadOnlySpan<int>)[-1, 1])
            {
                if (Fits(x, (y + dy) * Grain) && _terrain.Has(x, y + dy, Terrain.Cell.Water))
                    _next.Add(Spot.Holding(Kind.Swim, x, y + dy));
            }
        }

        if (_terrain.WaterTop(x, y) == y)
            _next.Add(Spot.InAir(x, y * Grain + 1, Moves.LaunchSpeed(WaterJumpHeight), _moves.DoubleJump));
    }

    private void LeaveHold(int x, int y, float jump)
    {
        _next.Add(Spot.InAir(x, y * Grain, jump, _moves.DoubleJump));
        _next.Add(Falling(x, y * Grain));
        if (Supported(x, y))
            _next.Add(Spot.Standing(x, y));
    }

    /// <summary>A rope, or with wall climbing a wall, can be caught wherever the body passes it.</summary>
    private void AddHolds(int x, int y)
    {
        var row = Cell(y);
        if (Holds(x, row) && Fits(x, row * Grain))
            _next.Add(Spot.Holding(Kind.Rope, x, row));
        if (!_moves.Climb || !Fits(x, row * Grain))
            return;
        if (_terrain.Has(x, row, Terrain.Cell.Slippery) || _terrain.Has(x, row + 1, Terrain.Cell.Slippery))
            return;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (_terrain.Blocks(x + side, row) && _terrain.Blocks(x + side, row + 1))
                _next.Add(Spot.Clinging(x, row, side));
        }
    }

    /// <summary>What a spot really is: a way out, a hazard, or water, which lifts or holds the body.</summary>
    private Spot Settle(Spot spot)
    {
        var (x, low, high) = (spot.X, Cell(spot.Y), Cell(spot.Y + 2 * Grain - 1));
        for (var y = low; y <= high; y++)
        {
            if (_terrain.Has(x, y, Terrain.Cell.Exit))
                return new Spot(Kind.Exit, _terrain.ExitAt(x, y)?.Index ?? 0, 0, 0, 0);
            if (_terrain.Has(x, y, Terrain.Cell.Fatal))
                return new Spot(Kind.Fatal, 0, 0, 0, 0);
        }

        // A jump out of the water rises through it.
        var isLeaving = spot is { Kind: Kind.Air, Speed: > 0 };
        if (spot.Kind is Kind.Swim || isLeaving || !_terrain.Has(x, low, Terrain.Cell.Water))
            return spot;
        if (_moves.Dive)
            return Spot.Holding(Kind.Swim, x, low);

        // Without diving the body floats up to the top of its pool, and is held under a roof it cannot pass.
        var top = _terrain.WaterTop(x, low);
        return Fits(x, top * Grain) ? Spot.Holding(Kind.Swim, x, top) : new Spot(Kind.Lost, 0, 0, 0, 0);
    }

    private Spot Falling(int x, int y) => Spot.InAir(x, y, 0, _moves.DoubleJump);

    private bool Holds(int x, int y) => Holds(x, y, Terrain.Cell.Climb) || (_moves.Glide && Holds(x, y, Terrain.Cell.Lift));

    private bool Holds(int x, int y, Terrain.Cell kind) => _terrain.Has(x, y, kind) || _terrain.Has(x, y + 1, kind);

    private bool Supported(int x, int y) =>
        _terrain.Blocks(x, y - 1) || _terrain.Has(x, y - 1, Terrain.Cell.Platform);

    /// <summary>Whether a body with its feet at this height, in eighths, is clear of the ground.</summary>
    private bool Fits(int x, int y)
    {
        for (var row = Cell(y); row <= Cell(y + 2 * Grain - 1); row++)
        {
            if (_terrain.Blocks(x, row))
                return false;
        }

        return true;
    }

    private static int Cell(int y) => (int)MathF.Floor(y / (float)Grain);

    /// <summary>One place and motion of the player. Heights are in eighths; the speed is kept to hundredths.</summary>
    private readonly record struct Spot(Kind Kind, int X, int Y, int Speed100, int Extra)
    {
        public float Speed => Speed100 / 100f;

        public bool CanDoubleJump => Kind == Kind.Air && Extra == 1;

        public int Side => Extra;

        public static Spot Standing(int x, int y) => new(Kind.Ground, x, y * Grain, 0, 0);

        public static Spot Holding(Kind kind, int x, int y) => new(kind, x, y * Grain, 0, 0);

        public static Spot Clinging(int x, int y, int side) => new(Kind.Wall, x, y * Grain, 0, side);

        public static Spot InAir(int x, int y, float speed, bool canDoubleJump) =>
            new(Kind.Air, x, y, (int)MathF.Round(speed * 100), canDoubleJump ? 1 : 0);
    }
}
