/*
 * Keeps a line around a room template and writes its name and unit position as a label. The shape
 * and the look are refreshed separately: RoomTemplate calls DrawOutline once its tiles are
 * numbered, while OnFrame only sets the colour and sorting order.
 */
using Engine.Rendering;
using Orvex.EditorUtilities;

/// <summary>Outlines a room template, in a colour that says what is wrong with it.</summary>
[Requires(typeof(RoomTemplate))]
[Requires(typeof(LineRenderer))]
public sealed class RoomTemplateRendering : Behaviour
{
    private const int defaultSortingOrder = 5;
    private const int errorSortingOrder = 10;

    [Authored] private Color defaultOutlineColor = new(0.75f, 0.75f, 0.75f, 1f);
    [Authored] private Color hiddenInMinimapColor = new(0.75f, 0f, 0.75f, 1f);
    [Authored] private Color duplicatedReferenceOutlineColor = Color.FromBytes(255, 235, 4);
    [Authored] private Color noReferenceOutlineColor = Color.Red;

    public void DrawOutline()
    {
        // The outline lists just the start of each edge, so the line has to loop to draw its last
        // side.
        var line = RequireComponent<LineRenderer>();
        (line.InWorldSpace, line.IsLoop) = (true, true);
        line.Points.Clear();
        line.Points.AddRange(RoomTemplatingUtilities.GetRoomOutlinePoints(RequireComponent<RoomTemplate>().RoomTiles));
    }

    protected override void OnDrawGizmos()
    {
        var room = RequireComponent<RoomTemplate>();
        // RoomTiles is sorted by id, so the label sits on the highest numbered tile, or at the
        // template's CenterPoint when there are no tiles.
        var unit = room.RoomTiles.LastOrDefault()?.CenterPoint ?? room.CenterPoint;
        GizmosText.DrawText($"{Name}\nat {room.UnitPosition}", unit, color: room.IsSecretRoom ? Color.Cyan : null);
    }

    protected override void OnFrame()
    {
        var room = RequireComponent<RoomTemplate>();
        // The missing reference is tested first because templates without a scene also count as
        // duplicates of each other.
        Color? warning = room.ReferenceScene is null ? noReferenceOutlineColor
            : !room.IsRoomTemplateReferenceUnique() ? duplicatedReferenceOutlineColor
            : room.IsHiddenInMinimap ? hiddenInMinimapColor
            : null;

        var line = RequireComponent<LineRenderer>();
        line.Color = warning ?? defaultOutlineColor;
        line.SortingOrder = warning is null ? defaultSortingOrder : errorSortingOrder;
    }
}
