/*
 * Asks a loaded room whether given points lie inside it, which tile they belong to and which
 * neighbouring room they lead into. The constructor registers three adjoining rooms, and LoadBend
 * loads the bent one for the tests that need it. The last test uses a bare Room without data
 * instead.
 */
using static RoomPassagePlacement;
using static Support.TestRooms;

namespace Scripts.Tests.RoomSystem;

public sealed class RoomTests : EngineTest
{
    // An L of three units at (27, 20), with a room to the right of its foot and another below its heel.
    public RoomTests() => AddRooms(
        ("Bend", Draw("at: [1, 1]\nremove: [StartUp]", "#|_", "#.#|_", "", "#.|.", "#.#")),
        ("East", Draw("at: [3, 0]", ".", "#", "", ".", "#")),
        ("Cellar", Draw("at: [1, 0]", "#.#", "#")));

    /// <summary>
    /// The result is told from the entered room's side: going right enters East from its left. The
    /// offset is measured along the passage from the entered tile's corner: y 30 less 20 gives 10,
    /// and x 28.5 less 27 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(81.7f, 30f, "East", 1, 10f, Left)]
    [InlineData(28.5f, 18.9f, "Cellar", 0, 1.5f, Up)]
    public void A_point_beyond_a_passage_enters_the_room_there(
        float x, float y, string scene, int tile, float offset, RoomPassagePlacement side)
    {
        Assert.True(LoadBend().IsPassingTheRoom(new Vector3(x, y), out var passing));

        Assert.Equal((scene, tile, side), (passing.EnterScene, passing.EnterTileId, passing.EnterDirection));
        Assert.Equal(offset, passing.PlayerOffset, 0.001f);
    }

    /// <summary>
    /// The edge has some slack: 81.5 is still inside though the room ends at 81, and 19.1 though it
    /// ends at 20. The last two points are outside, but with no passage there they do not count as
    /// leaving.
    /// </summary>
    [Theory]
    [InlineData(81.5f, 30f, true)]
    [InlineData(28.5f, 19.1f, true)]
    [InlineData(54.5f, 40.9f, true)]
    [InlineData(55f, 42f, false)]
    [InlineData(-100f, 30f, false)]
    public void A_point_near_the_room_or_beyond_a_wall_does_not_leave(float x, float y, bool isInside)
    {
        var room = LoadBend();

        Assert.Equal(isInside, room.IsPointInRoomBoundary(new Vector3(x, y)));
        Assert.False(room.IsPassingTheRoom(new Vector3(x, y), out _));
    }

    [Fact]
    public void Tiles_and_the_cameras_box_lie_where_the_room_does()
    {
        var room = LoadBend();

        // Ids go along the lower row first, so 0 and 1 are at the bottom and 2 is the unit above
        // 0.
        Assert.Equal(2, room.GetTileIdFromPoint(new Vector3(30f, 50f)));
        Assert.Equal(new Rect(54f, 20f, 27f, 20f), room.GetTileBoundsFromId(1).Rect);
        Assert.Equal(54f, room.Boundary.Center.X, 0.001f);
        // The box is a little narrower than the 54 of the two units, but stays centred on them.
        Assert.Equal(53.667f, room.Boundary.Size.X, 0.001f);
        Assert.Equal(40f, room.Boundary.Size.Y, 0.001f);
    }

    [Fact]
    public void Watching_the_edge_allocates_nothing()
    {
        var room = LoadBend();

        // The point lies beyond the passage to East, so the full search for a passage is measured.
        Assert.Equal(0, SteadyAllocation(() => room.IsPassingTheRoom(new Vector3(90f, 30f), out _)));
    }

    [Fact]
    public void A_room_without_data_has_no_box_and_is_never_left()
    {
        var room = Spawn<Room>();

        // Without data there is no tile to find, which is told by -1 and not by an exception.
        Assert.Equal((default(Bounds), -1), (room.Boundary, room.GetTileIdFromPoint(default)));
        Assert.False(room.IsPassingTheRoom(new Vector3(99f, 0f), out _));
    }

    private Room LoadBend()
    {
        SceneLoader.Load("Bend");
        Step(2);
        return Find.First<Room>()!;
    }
}
