using DevTools.Checking;
using DevTools.Checking.Reaching;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class ReachRuleTests
{
    private const int Floor = 4;
    private const string Climbing = "legend: { A: { template: shrines/Altar, with: { ability: abilities/WallClimb } } }";

    private static readonly Moves Jump = Moves.None;
    private static readonly Moves DoubleJump = Moves.None with { DoubleJump = true };
    private static readonly Moves Glide = DoubleJump with { Glide = true };

    public static TheoryData<string, int, bool> Ledges => new()
    {
        { nameof(Jump), 4, true },
        { nameof(Jump), 5, false },
        { nameof(DoubleJump), 6, true },
        { nameof(DoubleJump), 7, false },
    };

    public static TheoryData<string, int, bool> Gaps => new()
    {
        { nameof(Jump), 5, true },
        { nameof(Jump), 9, false },
        { nameof(DoubleJump), 10, true },
        { nameof(DoubleJump), 17, false },
        { nameof(Glide), 17, true },
    };

    [Theory]
    [MemberData(nameof(Ledges))]
    public void A_ledge_is_reached_as_high_as_the_worlds_table_allows(string moves, int height, bool reached)
    {
        var rows = Enumerable.Range(1, 12).Reverse()
            .Select(y => (y == 1 ? "#S" : "#.") + new string('.', 8) + (y <= height ? '#' : '.') + new string('.', 15) + "#");
        var search = Search(MovesNamed(moves), ["#", .. rows, "#"]);

        Assert.Equal(reached, search.CanStand(10, height + 1));
    }

    [Theory]
    [InlineData("", '.', false)]
    [InlineData("", ':', true)]
    [InlineData("legend: { h: mechanisms/Chain }", 'h', true)]
    [InlineData("legend: { h: mechanisms/Fan }", 'h', true)]
    public void A_rope_a_chain_or_a_fan_lifts_the_player_where_no_jump_reaches(string legend, char helper, bool reached)
    {
        // A rope or chain hangs down the whole column beside the ledge; a fan stands at its foot.
        var isFan = legend.Contains("Fan");
        char Beside(int y) => isFan && y > 1 ? '.' : helper;
        var rows = Enumerable.Range(1, 12).Reverse().Select(y => (y == 1 ? "#S" : "#.") + new string('.', 7) + Beside(y)
            + (y <= 8 ? '#' : '.') + new string('.', 15) + "#");
        var search = Search(Jump, ("A", Draw($"at: [0, 0]\n{legend}", ["#", .. rows, "#"])));

        Assert.Equal(reached, search.CanStand(10, 9));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void A_gap_is_crossed_as_far_as_the_worlds_table_allows(string moves, int width, bool crossed)
    {
        // Whoever falls short lands in a hazard, which puts them back where they began.
        var ground = "######" + new string('.', width) + "#####";
        var pit = "######" + new string('x', width) + "#####";
        var search = Search(MovesNamed(moves), ["#.", "#S.", ground, ground, pit, "#"]);

        Assert.Equal(crossed, search.CanStand(6 + width, Floor));
    }

    [Fact]
    public void Water_that_must_be_swum_under_bars_the_way_until_the_player_can_dive()
    {
        // Two pools that are one below a wall which reaches from the roof down into the water.
        string[] rows =
        [
            "#",
            "#..........######.........#",
            "#..........######.........#",
            "#..........######.........#",
            "#S.........######.........#",
            "########~~~######~~~~######",
            "########~~~~~~~~~~~~~######",
            "########~~~~~~~~~~~~~######",
            "#",
        ];

        Assert.False(Search(DoubleJump, rows).CanStand(22, Floor));
        Assert.True(Search(DoubleJump with { Dive = true }, rows).CanStand(22, Floor));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("children: { Glaze: { template: mechanisms/SlipperyWall, position: [12.5, 6], with: { height: 10 } } }", false)]
    public void Wall_climbing_gets_out_of_any_shaft_whose_walls_are_not_glazed(string glaze, bool isLeft)
    {
        var rows = Enumerable.Repeat("############.##############", 9).Append("############S##############");
        var search = Search(
            Jump with { Climb = true },
            ("A", Draw($"at: [0, 0]\n{glaze}", ["#", .. Enumerable.Repeat("#.........................#", 4), .. rows, "#"])));

        Assert.Equal(isLeft, search.CanStand(13, 11));
    }

    [Theory]
    [InlineData(nameof(DoubleJump), false)]
    [InlineData(nameof(Glide), true)]
    public void An_updraft_bears_up_only_a_glider(string moves, bool isLifted)
    {
        // A ledge 16 up, beside the top of an updraft that rises from the floor.
        var rows = Enumerable.Range(1, 18).Reverse()
            .Select(y => (y == 1 ? "#S...u...." : "#.........") + (y <= 16 ? "#####" : ".....") + "...........#");
        var updraft = "legend: { u: { like: surface, template: mechanisms/Updraft, with: { height: 20 } } }";
        var search = Search(MovesNamed(moves), ("A", Draw($"at: [0, 0]\n{updraft}", ["#", .. rows, "#"])));

        Assert.Equal(isLifted, search.CanStand(12, 17));
    }

    [Theory]
    [InlineData("rooms/Door")]
    [InlineData("mechanisms/KeyedDoor")]
    public void A_door_leads_into_the_room_that_it_names(string template)
    {
        var door = $"legend: {{ D: {{ template: {template}, with: {{ to: ";
        var search = Search(
            Jump,
            ("A", Draw($"at: [0, 0]\n{door}B }} }} }}", "#", "#.....#", "#S..D.#", "#")),
            ("B", Draw($"at: [3, 0]\n{door}A }} }} }}", "#", "#.....#", "#.D...#", "#")));

        Assert.True(search.CanStand(3 * 27 + 5, 1));
    }

    [Theory]
    [InlineData(4, "no abilities", false)]
    [InlineData(6, "no abilities", true)]
    [InlineData(6, "doubleJump", false)]
    [InlineData(8, "doubleJump", true)]
    public void A_shaft_deeper_than_the_player_rises_is_a_trap(int depth, string moves, bool isTrap)
    {
        var shaft = Enumerable.Repeat("############.#############", depth);
        var faults = FaultsOnTheRoad(("A", Draw(
            "at: [0, 0]\nlegend: { A: { template: shrines/Altar, with: { ability: abilities/DoubleJump } } }",
            ["#", .. Enumerable.Repeat("#.........................#", 12 - depth), "#S.A......................#", .. shaft, "#"])));

        Assert.Equal(isTrap, faults.Exists(text => text.Contains($"whoever gets to x 12, y 1 with {moves} cannot get back out")));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void A_pool_whose_banks_stand_higher_than_a_jump_out_of_the_water_is_a_trap(int bank, bool isTrap)
    {
        var pool = Enumerable.Repeat("##########~~~~~############", 4);
        var banks = Enumerable.Repeat("##########.....############", bank - 1);
        var faults = FaultsOnTheRoad(("A", Draw(
            "at: [0, 0]\nlegend: { A: { template: shrines/Altar, with: { ability: abilities/DoubleJump } } }",
            ["#", .. Enumerable.Repeat("#.........................#", 10 - bank), "#S.A......................#", .. banks, .. pool, "#"])));

        Assert.Equal(isTrap, faults.Exists(text => text.Contains("whoever gets to x 10, y 4 with no abilities cannot get back out")));
    }

    [Theory]
    [InlineData("shrines/Altar")]
    [InlineData("shrines/Font")]
    public void A_pit_that_holds_the_shrine_of_the_ability_it_asks_for_is_no_trap(string shrine)
    {
        var shaft = Enumerable.Repeat("############.#############", 7).Append("############A#############");
        var faults = FaultsOnTheRoad(("A", Draw(
            $"at: [0, 0]\n{Climbing.Replace("shrines/Altar", shrine)}",
            ["#", .. Enumerable.Repeat("#.........................#", 4), "#S........................#", .. shaft, "#"])));

        Assert.DoesNotContain(faults, text => text.Contains("cannot get back out"));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_way_onward_that_the_locations_own_ability_does_not_guard_is_reported(int wall, bool isReported)
    {
        var rows = Enumerable.Range(1, 12).Reverse()
            .Select(y => (y == 1 ? "#S.A" : "#...") + new string('.', 8) + (y <= wall ? '#' : '.') + new string('.', 14));
        var faults = FaultsOnTheRoad(("A", Draw($"at: [0, 0]\nworldMap: {{ right: Catacombs }}\n{Climbing}", ["#", .. rows, "#"])));

        Assert.Equal(isReported, faults.Exists(text => text.Contains("A.yaml:2: the way out to Catacombs can be reached from "
            + "where Proving begins, with no abilities and before wall climbing is learnt")));
    }

    private static Moves MovesNamed(string name) => name switch
    {
        nameof(Jump) => Jump,
        nameof(DoubleJump) => DoubleJump,
        _ => Glide,
    };

    private static ReachSearch Search(Moves moves, string[] rows) => Search(moves, ("A", Draw("at: [0, 0]", rows)));

    private static ReachSearch Search(Moves moves, params (string Name, string Yaml)[] rooms)
    {
        var content = Files(rooms)
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));
        var library = new ContentLibrary(content, ShippedContent.Baked, ShippedGame.Assemblies);
        var location = library.Load<LocationFile>(Location);
        var room = location.Rooms[0];
        var start = room.Placements.Single(placed => placed.Entry.Body.Find("name")?.AsText() == "SavePoint").Cell;
        return new ReachSearch(new Terrain(location, library), moves, start);
    }

    /// <summary>The faults in the test rooms, when the road begins in them and the double jump is learnt first.</summary>
    private static List<string> FaultsOnTheRoad(params (string Name, string Yaml)[] rooms)
    {
        var names = "SceneNames: { mainMenuSceneName: MainMenu, firstDefaultSceneName: A, firstDefaultLocationName: Proving, "
            + "storyCinematicSceneName: Story, frescoCinematicSceneName: Relief, defaultEndingCinematicSceneName: Ending }";
        var files = Files(rooms).Append((Path: "data/SceneNames.yaml", Text: names));
        return
        [
            .. ContentChecker.Run(files.Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text)))
                .Where(fault => fault.Contains(Location)),
        ];
    }
}
