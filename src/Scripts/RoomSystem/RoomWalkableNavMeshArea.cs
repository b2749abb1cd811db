using Orvex.NavMesh2D;
using static Orvex.NavMesh2D.NavMesh2DConversion;
using static Orvex.NavMesh2D.NavMesh2DUtilities;

/// <summary>Lets agents go wherever the room's tiles are, and a little beyond.</summary>
public sealed class RoomWalkableNavMeshArea : WalkableAreaGenerator
{
    [Authored] private Vector2 expandOffset = new(4f, 0f);

    public override List<SceneObject> CreateWalkableAreaObject()
    {
        // While rooms change two are loaded, and the first of them is the one being left.
        var room = GetComponentInParent<Room>() ?? Find.First<Room>();
        return [.. (room?.TileData ?? []).Select(CreateArea)];
    }

    protected override void OnValidate() => expandOffset = Vector2.Max(expandOffset, Vector2.Zero);

    private SceneObject CreateArea(RoomTileData tile, int index) => Create3dObject(
        CreatePolyQuadMesh(),
        PositionTo3D(tile.Bounds.Center),
        Rotation.Identity,
        ScaleTo3D(tile.Bounds.Size + 2f * expandOffset),
        $"ActiveRoomTileObject_{index}");
}
