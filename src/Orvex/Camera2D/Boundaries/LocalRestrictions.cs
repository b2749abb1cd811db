/*
 * Keeps a list of one-sided walls and stops the view's centre at the one that acts where the
 * camera is heading. An update picks the first listed wall whose area holds the destination point,
 * and Confine then limits one axis of the point by that area. Adding a wall switches the behaviour
 * on, and removing the last one switches it off.
 */
namespace Orvex.Camera2D;

/// <summary>Holds the view back at the room's one-sided walls.</summary>
public sealed class LocalRestrictions : CameraConfinement
{
    private readonly List<LocalRestrictionData> restrictionDatas = [];
    private LocalRestrictionData? currentRestrictionData;
    private Bounds currentLocalRestrictionBounds;

    public override int CameraDestinationBehaviourPriority => 1;

    public void AddLocalRestrictionData(LocalRestrictionData? data)
    {
        // Walls with the same direction and centre count as one, so a second with another size is
        // ignored.
        if (data is null || restrictionDatas.Exists(data.IsSameWall))
            return;

        SetBehaviourActive(true);
        restrictionDatas.Add(data);
    }

    public void RemoveLocalRestrictionData(LocalRestrictionData? data)
    {
        var listed = data is null ? -1 : restrictionDatas.FindIndex(data.IsSameWall);
        if (listed < 0)
            return;

        restrictionDatas.RemoveAt(listed);
        if (restrictionDatas.Count > 0)
            return;

        currentRestrictionData = null;
        currentLocalRestrictionBounds = default;
        SetBehaviourActive(false);
    }

    /// <summary>The area in which a wall acts: from behind it to where the view's edge touches it.</summary>
    public Bounds GetLocalRestrictionBounds(LocalRestrictionData data)
    {
        // For a Left wall at x 0 with a BackWidth of 2, a half view width of 8 and no Shift, the
        // area runs from x -2 to 8. With its centre at 8, the view's left edge lies on the wall.
        var (view, back, half) = (CameraController.ViewExtents, data.BackWidth, data.Size / 2f);
        (Vector2 Min, Vector2 Max) area = data.Direction switch
        {
            LocalRestrictionDirection.Left => (new(-back, -half), new(view.X - Shift.X, half)),
            LocalRestrictionDirection.Right => (new(-view.X - Shift.X, -half), new(back, half)),
            LocalRestrictionDirection.Up => (new(-half, -view.Y - Shift.Y), new(half, back)),
            _ => (new(-half, -back), new(half, view.Y - Shift.Y)),
        };
        return Bounds.FromMinMax(data.Center + area.Min, data.Center + area.Max);
    }

    public override void UpdateCameraDestionation()
    {
        // Confine reads the wall found here, so the search comes before the base update.
        FindRestrictionAt(CameraController.CameraDestinationPoint.XY);
        base.UpdateCameraDestionation();
    }

    /// <summary>
    /// This must run before walls are added, or it would switch off a behaviour that already has
    /// some.
    /// </summary>
    protected override void OnCreate() => SetBehaviourActive(false);

    protected override Vector3 Confine(Vector3 point)
    {
        var area = currentLocalRestrictionBounds;
        // The limit is the area's edge on the open side. Without a current wall, the bounds left
        // from an earlier one are ignored.
        return currentRestrictionData?.Direction switch
        {
            LocalRestrictionDirection.Left => point with { X = MathF.Max(point.X, area.Max.X) },
            LocalRestrictionDirection.Right => point with { X = MathF.Min(point.X, area.Min.X) },
            LocalRestrictionDirection.Up => point with { Y = MathF.Min(point.Y, area.Min.Y) },
            LocalRestrictionDirection.Down => point with { Y = MathF.Max(point.Y, area.Max.Y) },
            _ => point,
        };
    }

    private void FindRestrictionAt(Vector2 point)
    {
        currentRestrictionData = null;
        foreach (var data in restrictionDatas)
        {
            var area = GetLocalRestrictionBounds(data);
            if (!area.Contains(point))
                continue;

            (currentRestrictionData, currentLocalRestrictionBounds) = (data, area);
            // Where areas overlap, the wall added first wins.
            return;
        }
    }
}
