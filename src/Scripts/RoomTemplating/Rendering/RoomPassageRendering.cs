/*
 * Draws one sign for each entry in the PassageData of the RoomPassage on the same object, pushed
 * out from the tile's centre towards the entry's side. World map entries become a red arrow, and
 * the rest a box whose colour tells the result of the checks in RoomPassage. Those checks read the
 * neighbours that the room template gave its tiles, so the colours are only as fresh as its last
 * update.
 */
using Orvex.EditorUtilities;

/// <summary>Marks the passages of a layout's tile: a box for a room, an arrow for the world map.</summary>
[Requires(typeof(RoomPassage))]
public sealed class RoomPassageRendering : Behaviour
{
    private const float roomPassageGizmoWidth = 6f;
    private const float roomPassageGizmoHeight = 3f;
    private const int ArrowSides = 3;
    /// <summary>
    /// Multiplied axis by axis with the side's direction, so a direction of (1, 0) puts the sign 12
    /// to the right of the centre.
    /// </summary>
    private static readonly Vector2 FromTileCenter = new(12f, 8.5f);
    private static readonly Vector2 ArrowSize = new(9f, 4.5f);

    [Authored] private Color defaultColor = Color.White;
    [Authored] private Color nonUniqueColor = Color.Black;
    [Authored] private Color invalidPlacementColor = Color.FromBytes(255, 235, 4);
    [Authored] private Color invalidOppositeColor = Color.Red;

    private RoomPassage Passage => RequireComponent<RoomPassage>();

    public static Vector2 GetRoomPassageSize(RoomPassagePlacement side) => side.IsLeftOrRight()
        ? new Vector2(roomPassageGizmoHeight, roomPassageGizmoWidth)
        : new Vector2(roomPassageGizmoWidth, roomPassageGizmoHeight);

    public void DrawPassageGizmo(RoomPassageData passage)
    {
        var side = passage.PassagePlacement;
        var position = Passage.SelfRoomTile.CenterPoint + side.GetDirection().XY * FromTileCenter;
        if (passage.PassageDestination == RoomPassageDestination.WorldMap)
        {
            var rotation = Rotation.FromAngle(side == RoomPassagePlacement.Right ? -90f : 90f);
            Gizmos2D.DrawSolidNGon(position, rotation, ArrowSize, ArrowSides, reverse: false, Color.Red);
            return;
        }

        // The first failed check decides the colour, so a doubled side hides the later problems. A
        // missing counterpart shows only on a side that is listed once and has no tile of the same
        // room beyond it.
        var color = !Passage.IsPassagePlacementsUnique(side) ? nonUniqueColor
            : !Passage.IsPassageValid(side) ? invalidPlacementColor
            : Passage.HasPassageCounterPart(side) ? defaultColor
            : invalidOppositeColor;
        Gizmos2D.DrawSolidRectangle(position, GetRoomPassageSize(side), color);
        Gizmos2D.DrawWireRectangle(position, GetRoomPassageSize(side), color);
    }

    protected override void OnDrawGizmos() => Array.ForEach(Passage.PassageData, DrawPassageGizmo);
}
