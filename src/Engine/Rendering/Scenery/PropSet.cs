namespace Engine.Rendering;

/// <summary>What grows and lies about on a location's ground. Later rules are drawn over earlier ones.</summary>
public sealed class PropSet : DataAsset
{
    /// <summary>Props are set this far into the ground, so that none floats over a dip in its edge.</summary>
    private const float Sink = 0.06f;

    /// <summary>How far from the middle of its cell a prop may stand, and how far where the edge ends.</summary>
    private const float Stray = 0.5f;
    private const float StrayAtEnds = 0.1f;

    [Authored] public List<PropRule> Rules { get; set; } = [];

    /// <summary>
    /// Each cell rolls its own dice, so reshaping one corner of a room leaves the rest as it was. Props that need room
    /// keep off the open cells in <paramref name="keepClear"/>, where a door, a chest or a sign would be hidden.
    /// </summary>
    public List<Prop> Scatter(Tilemap ground, int seed, IReadOnlySet<Vector2Int>? keepClear = null)
    {
        var props = new List<Prop>();
        var taken = new HashSet<(Vector2Int Cell, Vector2Int Outward)>();
        var cells = ground.CellBounds;
        foreach (var (index, rule) in Rules.Index())
        {
            foreach (var outward in Outwards(rule.Edge))
            {
                for (var i = 0; i < cells.Width * cells.Height; i++)
                {
                    var cell = new Vector2Int(cells.X + i % cells.Width, cells.Y + i / cells.Width);
                    if (!IsEdge(ground, cell, outward, rule.Clearance))
                        continue;

                    var dice = DiceFor(seed, index, cell);
                    if (dice.Value < rule.Chance && !Hides(cell, outward, rule, keepClear)
                        && Claim(ground, cell, outward, rule, taken))
                        props.Add(Place(ground, cell, outward, rule, dice));
                }
            }
        }

        return props;
    }

    private static Vector2Int[] Outwards(GroundEdge edge) => edge switch
    {
        GroundEdge.Floor => [new(0, 1)],
        GroundEdge.Ceiling => [new(0, -1)],
        _ => [new(1, 0), new(-1, 0)],
    };

    private static RandomSource DiceFor(int seed, int rule, Vector2Int cell)
    {
        var mixed = 0L;
        foreach (var value in (ReadOnlySpan<int>)[seed, rule, cell.X, cell.Y])
            mixed = (long)new RandomSource(mixed + value).NextBits();

        return new RandomSource(mixed);
    }

    private static bool IsEdge(Tilemap ground, Vector2Int cell, Vector2Int outward, int clearance)
    {
        var tile = ground.GetTile(cell);
        if (tile is null or TerrainTile { IsPlatform: true } || (outward.X != 0 && IsSlope(tile)))
            return false;

        for (var step = 1; step <= Math.Max(clearance, 1); step++)
        {
            if (ground.GetNeighbor(Step(cell, outward, step)) is not null)
                return false;
        }

        return true;
    }

    private static bool Hides(Vector2Int cell, Vector2Int outward, PropRule rule, IReadOnlySet<Vector2Int>? keepClear) =>
        rule.Reach > 0 && keepClear is { Count: > 0 } && Enumerable.Range(-rule.Reach, 2 * rule.Reach + 1)
            .Any(step => keepClear.Contains(Step(Step(cell, Along(outward), step), outward, 1)));

    private static bool Claim(
        Tilemap ground, Vector2Int cell, Vector2Int outward, PropRule rule, HashSet<(Vector2Int, Vector2Int)> taken)
    {
        if (rule.Reach == 0)
            return true;

        var stretch = Enumerable.Range(-rule.Reach, 2 * rule.Reach + 1)
            .Select(step => (Cell: Step(cell, Along(outward), step), outward))
            .ToList();
        var isLevel = stretch.All(place =>
            IsEdge(ground, place.Cell, outward, rule.Clearance) && !IsSlope(ground.GetTile(place.Cell)));
        if (!isLevel || taken.Overlaps(stretch))
            return false;

        taken.UnionWith(stretch);
        return true;
    }

    private static Prop Place(Tilemap ground, Vector2Int cell, Vector2Int outward, PropRule rule, RandomSource dice)
    {
        var along = Along(outward);
        var stray = dice.Range(-StrayTowards(-1), StrayTowards(1));
        var position = new Vector2(
            cell.X + 0.5f + outward.X * (0.5f - Sink) + along.X * stray,
            cell.Y + 0.5f + outward.Y * (0.5f - Sink) + along.Y * stray);
        if (outward.Y > 0 && ground.GetTile(cell) is TerrainTile terrain)
            position.Y += Scalar.Lerp(terrain.Heights.X, terrain.Heights.Y, 0.5f + stray) - 1f;

        var sprites = rule.Sprites.Sprites;
        var scale = dice.Range(rule.Scale.X, rule.Scale.Y);
        var isMirrored = outward.X == 0 ? dice.Value < 0.5f : outward.X < 0;
        return new Prop(rule, sprites[dice.Range(0, sprites.Count)], position, new(isMirrored ? -scale : scale, scale));

        float StrayTowards(int side) => IsEdge(ground, Step(cell, along, side), outward, 1) ? Stray : StrayAtEnds;
    }

    private static bool IsSlope(Tile? tile) => tile is TerrainTile { IsSlope: true };

    private static Vector2Int Along(Vector2Int outward) => new(Math.Abs(outward.Y), Math.Abs(outward.X));

    private static Vector2Int Step(Vector2Int cell, Vector2Int direction, int steps) =>
        new(cell.X + direction.X * steps, cell.Y + direction.Y * steps);
}
