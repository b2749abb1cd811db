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

    [Theory]
    [InlineData(GroundEdge.Floor, 0, 1, "1,0 2,0 3,0 4,0 5,0 6,1 7,1")]
    [InlineData(GroundEdge.Floor, 0, 3, "1,0 4,0 5,0")]
    [InlineData(GroundEdge.Floor, 1, 1, "2,0")]
    [InlineData(GroundEdge.Ceiling, 0, 3, "1,4 4,4 5,4")]
    [InlineData(GroundEdge.Wall, 0, 2, "0,1 0,3 6,1 8,2 8,3")]
    public void Props_take_only_edges_with_room_for_them(GroundEdge edge, int reach, int clearance, string cells)
    {
        var rule = new PropRule { Edge = edge, Reach = reach, Clearance = clearance, Chance = 1f };

        var found = Scatter(Cave, rule).Select(prop => $"{(int)prop.Position.X},{(int)prop.Position.Y}");

        Assert.Equal(cells, string.Join(' ', found.Order()));
    }

    [Fact]
    public void Props_stand_on_a_slopes_surface()
    {
        var props = Scatter("....\n../#\n./##\n####", new PropRule { Chance = 1f });

        Assert.Equal(4, props.Count);
        Assert.All(props, prop => Assert.InRange(Math.Clamp(prop.Position.X, 1f, 3f) - prop.Position.Y, 0f, 0.1f));
    }

    [Fact]
    public void Reshaping_one_end_of_a_room_leaves_the_props_at_the_other()
    {
        var (air, floor) = (new string('.', 40), new string('#', 40));
        var rule = new PropRule { Chance = 0.5f };

        var before = FarEnd(Scatter($"{air}\n{floor}", rule));

        Assert.InRange(before.Count, 8, 27);
        Assert.Equal(before, FarEnd(Scatter($"{air}\n...{floor[3..]}", rule)));
        Assert.NotEqual(before, FarEnd(Scatter($"{air}\n{floor}", rule, seed: 1)));

        static List<Vector2> FarEnd(List<Prop> props) => [.. props.Select(prop => prop.Position).Where(at => at.X > 5)];
    }

    private static List<Prop> Scatter(string rows, PropRule rule, int seed = 0)
    {
        rule.Sprites = new SpriteSet([Sprite.White]);
        var ground = Spawn<Tilemap>(map =>
        {
            map.Rows = rows;
            map.ContinuesOutward = true;
            map.Legend["#"] = new TerrainTile();
            map.Legend["/"] = new TerrainTile { Heights = new Vector2(0f, 1f) };
            map.Legend["="] = new TerrainTile { IsPlatform = true };
        });
        return new PropSet { Rules = [rule] }.Scatter(ground, seed);
    }
}
