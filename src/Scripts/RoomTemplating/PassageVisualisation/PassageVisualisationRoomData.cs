using Orvex.EditorUtilities;

/// <summary>Where along a tile's side a passage is open, for drawing it over the room.</summary>
/// <param name="RootPoint">The end of the side from which it is measured: the lower end, or the right one.</param>
public sealed record PassageVisualisationRoomData(
    int Id,
    RoomPassagePlacement Placement,
    string? TargetScene,
    int OppositePassageId,
    Vector3 RootPoint,
    int PassageStartsFrom,
    int PassageLength)
{
    private const float FillAlpha = 0.25f;

    public Vector3 FindCheckingDirection() => Placement.IsLeftOrRight() ? Vector3.Up : Vector3.Left;

    public Vector3 CalculateOffetByPlacement(float multiplier) => Placement.GetDirection() * multiplier;

    /// <summary>The middle of the opening, half a unit inside the room.</summary>
    public Vector3 CalculateGizmoCenter(Vector3 rootPoint) =>
        rootPoint + FindCheckingDirection() * (PassageStartsFrom + PassageLength / 2f)
        + CalculateOffetByPlacement(-0.5f);

    public Vector3 CalculateGizmoSize() => Placement.IsLeftOrRight() ? new(1f, PassageLength) : new(PassageLength, 1f);

    public void DrawPassageGizmo(Color color) => DrawPassageGizmo(color, CalculateGizmoCenter(RootPoint));

    public void DrawPassageGizmo(Color color, Vector3 position)
    {
        Gizmos2D.DrawWireRectangle(position, CalculateGizmoSize(), color);
        Gizmos2D.DrawSolidRectangle(position, CalculateGizmoSize(), color.WithAlpha(FillAlpha));
    }

    /// <summary>Draws this opening against its counterpart in the room on show, in red unless the two match.</summary>
    public void DrawPassageGizmoAsOpposite(Color color, PassageVisualisationRoomData current)
    {
        var matches = PassageStartsFrom == current.PassageStartsFrom && PassageLength == current.PassageLength;
        DrawPassageGizmo(matches ? color : Color.Red, CalculateGizmoCenter(current.RootPoint));
    }

    public override string ToString() => $"Tile_{Id}";
}
