/*
 * Draws gizmos for a room's passages and the openings they lead to. OnCreate measures the passages
 * of every room in the location, not just its own, because each opening is drawn together with its
 * counterpart in the target room. OnDrawGizmos then picks this room's data by scene name. The
 * object must also carry a Room, which names the location.
 */
using Engine.Assets;

namespace DevTools.Shots;

/// <summary>Draws the openings of the room on its object, and just beyond them those of its neighbours.</summary>
internal sealed class PassageVisualiser : Component
{
    private readonly PassageVisualizationLocationData _openings = new();

    protected override void OnCreate()
    {
        var name = RequireComponent<Room>().LocationName;
        var location = ContentLibrary.Current.Load<LocationData>(name);
        foreach (var room in ContentLibrary.Current.Load<LocationFile>(name).Rooms)
        {
            var passages = location.GetRawRoomDataBySceneName(room.Name)!.PassageData;
            _openings.AddPassageVisualizationData(
                new(room.Name, [.. passages.Select(passage => Measure(room, passage))]));
        }
    }

    protected override void OnDrawGizmos()
    {
        var scene = SceneObject.Scene.Name;
        foreach (var own in _openings.GetSceneData(scene)!.PassageVisualizationData)
        {
            own.DrawPassageGizmo(Color.Green);
            // A passage whose counterpart is not found is drawn alone.
            _openings.FindRoomData(scene, own.TargetScene, own.OppositePassageId)
                ?.DrawPassageGizmoAsOpposite(Color.Cyan, own);
        }
    }

    /// <summary>From the first open cell of the side to the last.</summary>
    private static PassageVisualisationRoomData Measure(RoomFile room, RoomPassageData passage)
    {
        var (placement, unitsAcross) = (passage.PassagePlacement, room.Picture.SizeInUnits.X);
        // The id numbers the room's units row by row: with 4 units across, id 6 is column 2, row
        // 1.
        var side = new RoomSide(room, new Vector2Int(passage.Id % unitsAcross, passage.Id / unitsAcross), placement);
        var cells = placement.IsLeftOrRight() ? side.Cells : [.. side.Cells.Reverse()];
        var (first, last) =
            (Array.FindIndex(cells, room.Drawing.IsOpen), Array.FindLastIndex(cells, room.Drawing.IsOpen));
        var corner = new Vector2Int(placement == RoomPassagePlacement.Left ? 0 : 1, side.Step.Y > 0 ? 1 : 0);
        var root = room.Origin + RoomTemplatingUtilities.GetUnitCorner(side.Unit + corner);
        // The length runs from first to last open cell, so closed cells between them count: 3 to 6
        // gives 4.
        return new(
            passage.Id, placement, passage.TargetScene, passage.OppositePassageId, root, first, last - first + 1);
    }
}
