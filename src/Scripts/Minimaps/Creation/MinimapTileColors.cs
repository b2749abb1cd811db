/// <summary>The colours of a minimap's tiles.</summary>
/// <param name="Floor">The open inside of a room.</param>
/// <param name="FloorByWall">The open inside where it meets the room's walls or ground.</param>
/// <param name="Wall">The outline of the room.</param>
/// <param name="Ground">The room's ground, where its picture is known.</param>
/// <param name="GroundRim">The lit edge of that ground, and thin floors.</param>
/// <param name="Water">The room's pools.</param>
public readonly record struct MinimapTileColors(
    Color Floor, Color FloorByWall, Color Wall, Color Ground, Color GroundRim, Color Water);
