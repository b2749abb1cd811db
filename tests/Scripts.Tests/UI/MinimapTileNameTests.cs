/*
 * Checks the name a room tile gets from the units around it. The test draws a room of three by
 * three units with some left out, builds and instantiates it, and asks MinimapTileName for the
 * name of the middle tile.
 */
using static Support.TestRooms;

namespace Scripts.Tests.UI;

/// <summary>The middle tile of a room three units square, some of whose units are left out.</summary>
public sealed class MinimapTileNameTests : EngineTest
{
    /// <summary>
    /// A corner is named only if both sides next to it go on. With all four corners and the right
    /// unit missing, the name is CenterRight_BlTl: the right-hand corners are no longer cuts but
    /// part of an open side.
    /// </summary>
    [Theory]
    [InlineData("#|#|#", "#|#|#", "#|#|#", "MultiTileCenter_None")]
    [InlineData("#|#|_", "#|#|#", "#|#|#", "MultiTileCenter_Tr_None")]
    [InlineData("#|#|_", "#|#|#", "#|#|_", "MultiTileCenter_TrBr_None")]
    [InlineData("#|#|_", "#|#|#", "_|#|#", "MultiTileCenter_BlTr_None")]
    [InlineData("_|#|#", "#|#|#", "#|#|_", "MultiTileCenter_BrTl_None")]
    [InlineData("#|#|_", "#|#|#", "_|#|_", "MultiTileCenter_TrBrBl_None")]
    [InlineData("_|#|#", "#|#|#", "_|#|_", "MultiTileCenter_BrBlTl_None")]
    [InlineData("_|#|_", "#|#|#", "_|#|#", "MultiTileCenter_BlTlTr_None")]
    [InlineData("_|#|_", "#|#|#", "_|#|_", "MultiTileCenter_All_None")]
    [InlineData("_|#|_", "#|#|_", "_|#|_", "MultiTileCenterRight_BlTl_None")]
    [InlineData("_|_|_", "#|#|#", "_|#|_", "MultiTileTopCenter_BrBl_None")]
    [InlineData("_|#|_", "_|#|#", "_|_|_", "MultiTileBottomLeft_Tr_None")]
    [InlineData("_|#|_", "_|#|_", "_|#|_", "SingleColumnMiddle_None")]
    public void A_tile_is_named_by_the_sides_that_go_on_and_the_corners_cut_between_them(
        string top, string middle, string bottom, string name)
    {
        AddRooms(("Square", Draw("at: [0, 0]", top, "", middle, "", bottom)));
        var room = LocationLayout.Build(Content, Location).Instantiate().GetComponentInChildren<RoomTemplate>()!;
        Step();

        // Units count from zero, so (1, 1) is the middle. Single also fails if that tile is
        // missing or doubled.
        var centre = room.RoomTiles.Single(tile => tile.UnitPosition == Vector2Int.One);
        Assert.Equal(name, MinimapTileName.GetTileName(centre));
    }
}
