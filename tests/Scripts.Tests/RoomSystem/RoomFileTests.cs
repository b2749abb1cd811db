/*
 * Checks how rooms drawn as rows of characters become location data, placed objects, ground and
 * paths for fliers, and which slips are refused. Most tests draw a single room called Test through
 * Load, which registers it, loads it and steps three frames, and then look at the scene. Those on
 * baking or faults call AddRooms themselves and read the content directly. Rows are drawn from top
 * to bottom, so the last one is the floor.
 */
using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;
using Orvex.NavMesh2D;
using static RoomPassagePlacement;
using static Support.TestRooms;

namespace Scripts.Tests.RoomSystem;

public sealed class RoomFileTests : EngineTest
{
    /// <summary>
    /// Puts the room's lower left corner at (27, 20), from which the world coordinates in these
    /// tests are reckoned.
    /// </summary>
    private const string Bare = "at: [1, 1]\nremove: [StartUp]";

    [Fact]
    public void A_location_is_baked_from_its_pictures()
    {
        AddRooms(
            ("Hall", Draw(
                "at: [0, 0]\nworldMap: { left: Proving }\nlegend: { C: { counts: chests }, 2: { like: C, saveId: b } }",
                "#|#", "..C.|..2.", "#")),
            ("Nook", Draw(
                "at: [2, 0]\nsecret: true\nhidden: true\nlegend: { s: { counts: seals } }", "#", "..s#", "#")));

        var location = Content.Load<LocationData>(Location);

        // Hall has two units and Nook one, giving 3 raw tiles. Nook is secret and hidden, so the
        // other total is 2 and it is missing from the room data, yet its seal is counted. The
        // second chest comes from the character that is like C.
        Assert.Equal(
            (3, 2, 2, 1),
            (location.TotalRawTileCount, location.TotalTileCount, location.ChestCount, location.SealsCount));
        var hall = Assert.Single(location.RoomData);
        Assert.Equal(("Hall", new Vector2Int(2, 1)), (location.DefautRoom, hall.SceneUnitSize));
        // The left way leads to the world map and so has no target room and -1 for the opposite
        // passage, but a location to unlock. The right one leads to passage 0 of Nook.
        Assert.Equal(
            [(0, Left, null, -1, false, location), (1, Right, "Nook", 0, true, null)],
            hall.PassageData.Select(p =>
                (p.Id, p.PassagePlacement, p.TargetScene, p.OppositePassageId,
                    p.IsTargetSecretRoom, p.LocationToUnlock)));
    }

    [Fact]
    public void A_counted_thing_is_saved_under_the_id_that_was_baked_for_it()
    {
        Load(Bare + "\nlegend: { C: { counts: chests, saveId: west } }", ".", ".C.", "#");

        var marker = LocationLayout.Build(Content, Location).GetComponentInChildren<RoomContent>()!;

        // The marker in the built layout and the object in the loaded scene must agree on the id,
        // made of the room's name and the saveId.
        Assert.Equal(("Test_west", "Test_west"), (marker.CreateId(), Find.First<EntitySaveIdCreator>()!.SaveId));
    }

    [Fact]
    public void Entities_drawn_with_one_character_get_different_ids()
    {
        Load(Bare + "\nlegend: { E: { UniqueObjectID: {} } }", ".", ".E.E.", "#");

        Assert.Equal(
            2, Find.All<UniqueObjectID>().Select(entity => entity.ID).Distinct().Count(id => id.Contains("Test")));
    }

    /// <summary>
    /// The cell is column 2 of the row above the floor, from (29, 21) to (30, 22). By default the
    /// object stands at the middle of its bottom edge. From the ceiling it starts at (29.5, 22),
    /// and the offset brings it to (30.5, 22.5). An area sits at the cell's centre.
    /// </summary>
    [Theory]
    [InlineData("", 29.5f, 21f)]
    [InlineData("anchor: ceiling, offset: [1, 0.5]", 30.5f, 22.5f)]
    [InlineData("area: true", 29.5f, 21.5f)]
    public void A_character_places_its_object_in_its_cell(string how, float x, float y)
    {
        Load(Bare + $"\nlegend: {{ o: {{ name: Thing, tag: HiddenObject, {how} }} }}", ".", "..o.", "#");

        Assert.Equal(new Vector3(x, y), Find.WithTag(Tags.HiddenObject)!.Transform.Position);
    }

    [Fact]
    public void The_ground_keeps_its_heaps_off_what_is_placed_one_by_one_and_what_lies_along_the_floor()
    {
        Load(
            Bare + "\nlegend: { o: { name: Thing }, w: { name: Pool, area: true }, s: { name: Spikes, area: true, anchor: floor } }",
            ".", ".ss..o..ww.", "#");

        var scatter = Find.All<PropScatter>().Single(scatter => !scatter.InFront);
        // The spikes in columns 1 and 2 and the thing in column 5 are kept clear. The pool is an
        // area without the floor anchor, so its columns 8 and 9 are missing. Cells count from the
        // room's corner.
        Assert.Equal([new(1, 1), new(2, 1), new(5, 1)], scatter.KeepClear.OrderBy(cell => cell.X));
    }

    [Fact]
    public void An_area_reaches_behind_ground_past_what_crosses_it_and_beyond_the_edge()
    {
        Load(
            Bare + "\nlegend: { '~': { area: true, BoxCollider: { size: $(size) } }, r: { over: '~' } }",
            ".", "~~r~~#", "#~r~##", "#");

        var area = Assert.Single(Find.All<BoxCollider>(), box => box.Name != "Lid");
        // The drawn area spans columns 0 to 4, x 27 to 32, and two rows from y 21. It runs 4
        // further left past the room's edge, hence x 23 and width 9. The r cells and the ground in
        // the lower row do not split it.
        Assert.Equal(new Rect(23f, 21f, 9f, 2f), area.Bounds.Rect);
    }

    /// <summary>
    /// The room spans x 27 to 54. At 24 the left column's ground runs on at height 22; 29.5 is
    /// halfway down the slope; at 57 the low floor and the one-way platform both run on past the
    /// right edge.
    /// </summary>
    [Theory]
    [InlineData(24f, "Ground", 22f)]
    [InlineData(29.5f, "Ground", 21.5f)]
    [InlineData(57f, "Ground", 21f)]
    [InlineData(57f, "OneWayGround", 24f)]
    public void Ground_is_solid_as_drawn_and_runs_on_past_the_edges(float x, string layer, float height)
    {
        Load(Bare, ".", "....=", ".", @"##\.", "#");

        Assert.Equal(height, Cast.Ray(new Vector2(x, 30f), Vector2.Down, 20f, LayerMask.Of(layer)).Point.Y, 0.02f);
    }

    [Fact]
    public void Fliers_find_their_way_over_a_wall()
    {
        Load(Bare, ".", ".....#.", ".....#.", ".....#.", "#");
        var path = new Engine.Navigation.NavPath();

        Assert.True(NavMesh2D.CalculatePath2D(new Vector2(29f, 22f), new Vector2(36f, 22f), path));
        // The wall's top is at y 24. Path corners carry the height in Z.
        Assert.Contains(path.Corners.ToArray(), corner => corner.Z > 24f);
    }

    [Fact]
    public void Fliers_find_their_way_round_a_sliding_block_where_it_comes_to_rest()
    {
        const string block = "m: { template: mechanisms/MovingBlock, anchor: center, offset: [0, 0.5], with: { travel: [0, 4] } }";
        Load(Bare + $"\nlegend: {{ {block} }}", ".", "....m....", "#");
        var mover = Find.First<BackAndForthMovement>()!.Transform;
        var raised = mover.Position + new Vector3(0f, 4f);
        Step(140);
        // The block must have finished its travel of 4, since the paths below depend on where it
        // rests.
        Assert.Equal(raised, mover.Position);

        var path = new Engine.Navigation.NavPath();
        Assert.True(NavMesh2D.CalculatePath2D(new Vector2(28f, 26f), new Vector2(35f, 26f), path));
        // The block now rests at the height of both ends, so the path must bend above or below it.
        Assert.Contains(path.Corners.ToArray(), corner => corner.Z is > 27f or < 25f);

        // Where it stood at first is open again.
        Assert.True(NavMesh2D.CalculatePath2D(new Vector2(28f, 22f), new Vector2(35f, 22f), path));
        // Two corners are just the start and the end, a straight path.
        Assert.Equal(2, path.Corners.Length);
    }

    [Theory]
    [InlineData("", "#.........................#.#", "4: unit 1 of this row is 29 wide, not 27; take 2 out")]
    [InlineData("", "..?.", "4: '?' at x 2 is neither ground")]
    [InlineData("", "/#", "4: the slope at x 0 is on the room's edge")]
    [InlineData("", "#_", "4: '_' must fill a whole room unit")]
    [InlineData("legend: { w: { area: true } }", "#w.\n  #ww#", "4: the area of 'w' is the box from x 1 to 2, but x 2")]
    [InlineData(
        "legend: { C: { counts: chest } }", "#", "2: unknown value of 'counts' 'chest'; did you mean 'chests'?")]
    [InlineData("legend: { C: { scale: $(sise) } }", ".C.", "2: unknown value 'sise'; did you mean 'size'?")]
    public void A_slip_is_reported_at_its_line(string legend, string rows, string fault)
    {
        AddRooms(("Test", Draw($"at: [0, 0]\n{legend}", rows, "#")));

        Assert.Contains($"Test.yaml:{fault}", Assert.Throws<ContentException>(() => Content.LoadScene("Test")).Message);
    }

    /// <summary>
    /// The picture has 22 rows where a unit has 20, and a floor of 30 columns where it has 27. A
    /// top row of open space repeats the rows below it and is forgiven; a top row of ground does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(".", true)]
    [InlineData("#", false)]
    public void Rows_and_columns_too_many_are_forgiven_if_they_only_repeat(string top, bool loads)
    {
        AddRooms(("Test", Draw("at: [0, 0]", [top, .. Enumerable.Repeat(".", 20), new string('#', 30)])));

        Assert.Equal(loads, Record.Exception(() => Content.LoadScene("Test")) is null);
    }

    [Fact]
    public void Rooms_may_not_overlap()
    {
        // A is two units wide and so already fills (1, 0), where B is placed.
        AddRooms(("A", Draw("at: [0, 0]", "#|#")), ("B", Draw("at: [1, 0]", "#")));

        Assert.Contains("overlaps A at (1, 0)", Assert.Throws<ContentException>(() => Content.LoadScene("B")).Message);
    }

    private void Load(string head, params string[] rows)
    {
        AddRooms(("Test", Draw(head, rows)));
        SceneLoader.Load("Test");
        Step(3);
    }
}
