/*
 * Builds a room of three tiles around an empty upper left unit and checks the tiles' ids,
 * neighbours and outline. The constructor instantiates the layout and steps once before each test
 * uses the shared template.
 */
using static Support.TestRooms;

namespace Scripts.Tests.RoomSystem;

public sealed class RoomTemplateTests : EngineTest
{
    private readonly RoomTemplate _bend;

    public RoomTemplateTests()
    {
        AddRooms(("Bend", Draw("at: [2, 1]", "_|#", "", "#|#")));
        _bend = LocationLayout.Build(Content, Location).Instantiate().GetComponentInChildren<RoomTemplate>()!;
        Step();
    }

    [Fact]
    public void An_empty_cell_keeps_its_id_but_connects_to_nothing()
    {
        Assert.Equal(["Bend_00", "Bend_01", "Bend_03"], _bend.RoomTiles.Select(tile => tile.Name));
        // Neighbours run clockwise from above: 2 above, 3 diagonally, 1 to the right. The empty
        // cell is still listed as 2, but the tile connects only in direction 2, to the right.
        Assert.Equal([2, 3, 1, -1, -1, -1, -1, -1], _bend.RoomTiles[0].Neighbours.Select(neighbour => neighbour.Id));
        Assert.True(_bend.RoomTiles[0].HasExactMainAxisConnection(2));
        Assert.True(_bend.RoomTiles[1].HasExactMainAxisConnection(0, 6));
    }

    [Fact]
    public void Deleting_the_first_tile_renumbers_the_rest_and_moves_the_pivot_but_no_tile()
    {
        _bend.RoomTiles[0].SceneObject.Destroy();
        Step(2);

        // The pivot moves one unit right, to the corner of the remaining column, so the tiles stay
        // at x 81 while their ids become 0 and 1.
        Assert.Equal(new Vector2Int(3, 1), _bend.UnitPosition);
        Assert.Equal(
            [(0, new Vector3(81f, 20f)), (1, new Vector3(81f, 40f))],
            _bend.RoomTiles.Select(tile => (tile.Id, tile.Transform.Position)));
    }

    [Fact]
    public void An_outline_grows_outward_at_its_hollow_corner_too()
    {
        var outline = RoomTemplatingUtilities.GetRoomOutlinePoints(_bend.RoomTiles);

        // The hollow corner at (81, 40) goes to (80, 42), left by 1 and up by 2, away from the
        // tiles on both sides.
        Assert.Equal(
            [new(53f, 18f), new(53f, 42f), new(80f, 42f), new(80f, 62f), new(109f, 62f), new Vector2(109f, 18f)],
            RoomTemplatingUtilities.OffsetOutlinePoints(outline, new Vector2(1f, 2f)));
    }
}
