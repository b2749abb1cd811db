/*
 * Checks how a RuleTile dresses cells and how a Tilemap reads its rows and reports changes. Map
 * spawns a tilemap that uses the shared _ground tile, and Look asks that tile to dress one cell
 * and joins the names of the pieces, so results are compared as text. xUnit makes a new instance
 * for each test, so a test may replace the rules of _ground without touching the others.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TilemapTests : EngineTest
{
    /// <summary>
    /// A pattern lists the rows above, level with and below the cell. Here "?.? .## ???" wants
    /// nothing above, nothing to the left and ground to the right. The sprite "plain" appears when
    /// no rule of the first pass fits.
    /// </summary>
    private readonly RuleTile _ground = new()
    {
        Sprite = Named("plain"),
        Rules =
        [
            new TileRule { Pattern = "?.? .## ???", Sprites = [Named("corner")], MirrorX = true },
            new TileRule { Pattern = "?.? ??? ???", Sprites = [Named("top")] },
            new TileRule { Pattern = "??? ??? ?.?", Sprites = [Named("roots")], Pass = 1 },
        ],
    };

    /// <summary>
    /// What lies outside the map decides the border cells. Cell (0, 1) is a corner while the
    /// outside is empty, but only a top once the ground continues, and (1, 0) loses its roots in
    /// the same way.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, "corner")]
    [InlineData(1, 1, false, "top")]
    [InlineData(2, 1, false, "mirrored corner")]
    [InlineData(1, 0, false, "roots, plain")]
    [InlineData(0, 1, true, "top")]
    [InlineData(1, 0, true, "plain")]
    public void In_each_pass_the_first_fitting_rule_dresses_a_cell(int x, int y, bool continues, string expected)
    {
        var map = Map("...\n###\n###\n");
        map.ContinuesOutward = continues;

        Assert.Equal(expected, Look(map, x, y));
    }

    [Fact]
    public void A_repeating_block_runs_on_through_negative_cells()
    {
        _ground.Rules = [new() { Repeat = new(2, 2), Sprites = [Named("a"), Named("b"), Named("c"), Named("d")] }];
        var map = Map("#");

        // The sprites fill the block from its top row, so a and b lie above c and d. Negative
        // cells must wrap upwards: x = -1 falls in the right column and gives d, where a plain
        // remainder would give -1.
        Assert.Equal(["c", "d", "a", "b"], [Look(map, 0, 0), Look(map, -1, 0), Look(map, -2, -1), Look(map, 1, 1)]);
    }

    [Fact]
    public void Variants_and_chances_scatter_evenly()
    {
        _ground.Rules = [new TileRule { Chance = 0.5f, Sprites = [Named("a"), Named("b")] }];
        var map = Map("#");

        var counts = Enumerable.Range(0, 1000).CountBy(x => Look(map, x, 0)).ToDictionary();

        // Half of the cells stay plain and the rest split evenly, so a, b and half of the plain
        // count should each be near 250.
        Assert.All([counts["a"], counts["b"], counts["plain"] / 2], count => Assert.InRange(count, 200, 300));
    }

    [Fact]
    public void Rooms_drawn_with_the_same_ground_in_the_same_cells_dress_it_differently()
    {
        _ground.Rules = [new TileRule { Chance = 0.5f, Sprites = [Named("a"), Named("b")] }];
        var rows = new string('#', 40);
        var here = Map(rows);
        AddContent("scenes/Elsewhere.yaml", "children: []");
        SceneLoader.Load("Elsewhere", LoadMode.Additive);
        // The scene must be loaded before it can be made active, and active before the next map is
        // spawned, so that this map belongs to it.
        Step(2);
        SceneLoader.SetActiveScene(SceneLoader.GetScene("Elsewhere"));
        var there = Map(rows);

        string Dressing(Tilemap map) => string.Join(" ", Enumerable.Range(0, rows.Length).Select(x => Look(map, x, 0)));
        Assert.NotEqual(Dressing(here), Dressing(there));
        Assert.Equal(Dressing(there), Dressing(Map(rows)));
    }

    [Fact]
    public void Clearing_a_block_tells_of_it_once_and_redraws_the_map()
    {
        var map = Map("###");
        var renderer = map.SceneObject.AddComponent<TilemapRenderer>();
        var changes = 0;
        map.Changed += () => changes++;
        // Reading the bounds before the change makes sure that a remembered width of 3 would be
        // noticed afterwards.
        Assert.Equal(3f, renderer.Bounds.Size.X);

        map.SetTiles(new CellRect(1, 0, 2, 1), [null, null]);
        // This cell is already empty, so it must not raise a second change.
        map.SetTile(new Vector2Int(1, 0), null);

        Assert.Equal((1, 1f), (changes, renderer.Bounds.Size.X));
    }

    /// <summary>
    /// Only another tile that joins satisfies the plus: the same tile, an empty cell and a platform
    /// all fail.
    /// </summary>
    [Theory]
    [InlineData("R#", true)]
    [InlineData("RR", false)]
    [InlineData("R.", false)]
    [InlineData("R=", false)]
    public void A_plus_asks_for_ground_of_another_kind_that_joins(string rows, bool spills)
    {
        var ruin = new TerrainTile { Rules = [new TileRule { Pattern = "??? ?#+ ???", Sprites = [Named("spill")] }] };
        var map = Spawn<Tilemap>(map =>
        {
            map.Rows = rows;
            map.Legend["R"] = ruin;
            map.Legend["#"] = new TerrainTile();
            map.Legend["="] = new TerrainTile { IsPlatform = true };
        });
        var pieces = new List<TilePiece>();

        ruin.Dress(map, new Vector2Int(0, 0), pieces);

        Assert.Equal(spills, pieces.Any(piece => piece.Sprite.Name == "spill"));
    }

    /// <summary>
    /// Line breaks at the end add no rows, as the third case shows with two of them. Short rows are
    /// padded with empty cells, and a map without text still counts as one row of width 0.
    /// </summary>
    [Theory]
    [InlineData("#\n", 0, 0, 1, 1, "#")]
    [InlineData("#.\n.##\n", 0, 0, 3, 2, ".## / #..")]
    [InlineData(".#\n#\n\n", 2, -1, 2, 2, "#. / .#")]
    [InlineData("", 4, 4, 0, 1, "")]
    public void The_last_row_begins_at_the_origin_and_the_block_holds_the_longest_row(
        string rows, int x, int y, int width, int height, string cellsFromTheBottom)
    {
        var map = Spawn<Tilemap>(map => (map.Rows, map.Origin, map.Legend["#"]) = (rows, new(x, y), _ground));

        var bounds = map.CellBounds;
        var seen = Enumerable.Range(bounds.Y, bounds.Height).Select(row => string.Concat(
            Enumerable.Range(bounds.X, bounds.Width).Select(column => map.HasTile(new(column, row)) ? '#' : '.')));

        Assert.Equal((x, y, width, height), (bounds.X, bounds.Y, bounds.Width, bounds.Height));
        Assert.Equal(cellsFromTheBottom, string.Join(" / ", seen));
    }

    /// <summary>
    /// These fail for a missing row, a row of two signs and an unknown sign; the exception comes
    /// from setting Pattern, before any map is involved.
    /// </summary>
    [Theory]
    [InlineData("?? ??")]
    [InlineData("??? ?? ???")]
    [InlineData("??? ?x? ???")]
    public void A_malformed_pattern_is_refused(string pattern) =>
        Assert.Throws<FormatException>(() => new TileRule { Pattern = pattern });

    private static Sprite Named(string name) => new(name, Sprite.White.Texture, new(0, 0, 1, 1), new(0.5f, 0.5f), 1f);

    private Tilemap Map(string rows) => Spawn<Tilemap>(map => (map.Rows, map.Legend["#"]) = (rows, _ground));

    /// <summary>
    /// Dress is called on the tile directly, so cells outside the map can be asked about as well.
    /// </summary>
    private string Look(Tilemap map, int x, int y)
    {
        var pieces = new List<TilePiece>();
        _ground.Dress(map, new Vector2Int(x, y), pieces);
        return string.Join(", ", pieces.Select(piece => (piece.IsMirrored ? "mirrored " : "") + piece.Sprite.Name));
    }
}
