/*
 * Checks where a PropSet puts props on a tilemap and how PropScatter draws them. The first tests
 * pass small maps drawn as text through Scatter, which spawns a Tilemap and returns the props, and
 * compare their cells or heights. The drawing test turns what two scatters put in a DrawList into
 * text with Quads, so that both lists can be sorted and compared as a whole.
 */
using System.Globalization;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class PropSetTests : EngineTest
{
    private const string Cave = """
        #########
        #.......#
        #.==....#
        #.....###
        #########
        """;

    /// <summary>
    /// Clearance counts open cells away from the edge. With 3, floor columns 2 and 3 drop out
    /// because the platform hangs at y = 2, and columns 6 and 7 because only two cells are open
    /// above them. With a reach of 1 a prop also needs level floor on both sides, which leaves
    /// column 2.
    /// </summary>
    [Theory]
    [InlineData(GroundEdge.Floor, 0, 1, "1,0 2,0 3,0 4,0 5,0 6,1 7,1")]
    [InlineData(GroundEdge.Floor, 0, 3, "1,0 4,0 5,0")]
    [InlineData(GroundEdge.Floor, 1, 1, "2,0")]
    [InlineData(GroundEdge.Ceiling, 0, 3, "1,4 4,4 5,4")]
    [InlineData(GroundEdge.Wall, 0, 2, "0,1 0,3 6,1 8,2 8,3")]
    public void Props_take_only_edges_with_room_for_them(GroundEdge edge, int reach, int clearance, string cells)
    {
        var rule = new PropRule { Edge = edge, Reach = reach, Clearance = clearance, Chance = 1f };

        // Props sit slightly inside the ground, so cutting off the fraction gives the ground cell
        // that carries them, not the open cell beside it.
        var found = Scatter(Cave, rule).Select(prop => $"{(int)prop.Position.X},{(int)prop.Position.Y}");

        Assert.Equal(cells, string.Join(' ', found.Order()));
    }

    /// <summary>
    /// A reach of 1 takes three columns, hence 1, 4, 7. Keeping (4, 1) clear rules out centres 3 to
    /// 5, so the second prop moves to 6. Cells higher up or in the ground have no effect, and
    /// neither has a clear cell on props with no reach.
    /// </summary>
    [Theory]
    [InlineData(1, "", "1 4 7")]
    [InlineData(1, "4,1", "1 6")]
    [InlineData(1, "4,2 4,0", "1 4 7")]
    [InlineData(0, "4,1", "0 1 2 3 4 5 6 7 8")]
    public void Props_that_need_room_keep_off_what_stands_on_the_floor(int reach, string clear, string columns)
    {
        var rule = new PropRule { Reach = reach, Chance = 1f };
        // Dropping empty entries turns an empty text into an empty set; otherwise int.Parse would
        // throw on it.
        var keepClear = clear.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => cell.Split(',').Select(int.Parse).ToArray())
            .Select(xy => new Vector2Int(xy[0], xy[1]))
            .ToHashSet();

        var found = Scatter(".........\n#########", rule, keepClear: keepClear).Select(prop => (int)prop.Position.X);

        Assert.Equal(columns, string.Join(' ', found.Order()));
    }

    [Fact]
    public void Props_stand_on_a_slopes_surface()
    {
        var props = Scatter("....\n../#\n./##\n####", new PropRule { Chance = 1f });

        Assert.Equal(4, props.Count);
        // The surface is level at 1 up to x = 1, rises with x, and is level at 3 from x = 3, so
        // the clamped x is its height. Props may sink at most 0.1 below it.
        Assert.All(props, prop => Assert.InRange(Math.Clamp(prop.Position.X, 1f, 3f) - prop.Position.Y, 0f, 0.1f));
    }

    [Fact]
    public void Reshaping_one_end_of_a_room_leaves_the_props_at_the_other()
    {
        var (air, floor) = (new string('.', 40), new string('#', 40));
        var rule = new PropRule { Chance = 0.5f };

        var before = FarEnd(Scatter($"{air}\n{floor}", rule));

        // About half of the 35 columns from 5 onwards should carry a prop.
        Assert.InRange(before.Count, 8, 27);
        // Only the first three floor cells go. The far props stay put only if a cell's choice does
        // not depend on how many cells came before it.
        Assert.Equal(before, FarEnd(Scatter($"{air}\n...{floor[3..]}", rule)));
        Assert.NotEqual(before, FarEnd(Scatter($"{air}\n{floor}", rule, seed: 1)));

        static List<Vector2> FarEnd(List<Prop> props) => [.. props.Select(prop => prop.Position).Where(at => at.X > 5)];
    }

    [Fact]
    public void Props_in_front_of_the_ground_are_drawn_by_the_scatter_over_it_where_they_would_have_stood()
    {
        var camera = Spawn<Camera>(camera => camera.OrthographicSize = 30f, new Vector3(20f, 1f));
        var ground = Floor(new string('#', 40));
        var (tuft, heap) = (Rule(chance: 0.5f, size: 0.5f), Rule(chance: 0.3f, size: 2f));
        var behind = ground.SceneObject.AddComponent<PropScatter>(scatter =>
            (scatter.Props, scatter.Seed) = (new PropSet { Rules = [heap, tuft] }, 7));
        var together = Quads(behind, camera);

        tuft.InFront = true;
        // This scatter gets no props or seed of its own; what it draws has to come from the one on
        // its parent.
        var front = new SceneObject("Front").AddComponent<PropScatter>(scatter => scatter.InFront = true);
        front.Transform.SetParent(ground.Transform);
        var (shownBehind, shownInFront) = (Quads(behind, camera), Quads(front, camera));

        // Together the two must draw exactly the earlier quads, so moving a rule to the front may
        // not shift the choices of either rule.
        Assert.Equal(together.Order(), shownBehind.Concat(shownInFront).Order());
        Assert.True(Assert.Single(Widths(shownInFront)) < Assert.Single(Widths(shownBehind)));

        static IEnumerable<float> Widths(List<string> quads) =>
            quads.Select(quad => float.Parse(quad.Split(' ')[0], CultureInfo.InvariantCulture)).Distinct();
    }

    /// <summary>Each quad that a scatter draws, as its width and its lower left corner on the screen.</summary>
    private static List<string> Quads(PropScatter scatter, Camera camera)
    {
        var list = new DrawList();
        list.LookThrough(camera);
        list.Transform = Affine2D.Of(scatter.Transform);
        scatter.Draw(list);
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad =>
        {
            var (left, right) = (quad.Min(corner => corner.Position.X), quad.Max(corner => corner.Position.X));
            // Fixed decimals in the invariant culture let quads be compared as text and the width
            // be parsed back.
            return FormattableString.Invariant($"{right - left:F4} {left:F4},{quad.Min(corner => corner.Position.Y):F4}");
        })];
    }

    private static PropRule Rule(float chance, float size) =>
        new() { Chance = chance, Scale = new Vector2(size, size), Sprites = new SpriteSet([Sprite.White]) };

    private static Tilemap Floor(string row) => Spawn<Tilemap>(map =>
    {
        map.Rows = $"{new string('.', row.Length)}\n{row}";
        map.Legend["#"] = new TerrainTile();
    });

    private static List<Prop> Scatter(
        string rows, PropRule rule, int seed = 0, IReadOnlySet<Vector2Int>? keepClear = null)
    {
        // Overwrites the sprites of the rule passed in, so callers need not set any.
        rule.Sprites = new SpriteSet([Sprite.White]);
        var ground = Spawn<Tilemap>(map =>
        {
            map.Rows = rows;
            map.ContinuesOutward = true;
            map.Legend["#"] = new TerrainTile();
            map.Legend["/"] = new TerrainTile { Heights = new Vector2(0f, 1f) };
            map.Legend["="] = new TerrainTile { IsPlatform = true };
        });
        return new PropSet { Rules = [rule] }.Scatter(ground, seed, keepClear);
    }
}
