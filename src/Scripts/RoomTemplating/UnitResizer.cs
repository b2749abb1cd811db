/*
 * Detects that stored unit positions no longer match where rooms stand, and lays the whole
 * location out again from them. The check runs once on creation, looking at rooms only, while the
 * update moves tiles, rooms and the location itself.
 */
using static RoomTemplatingUtilities;

/// <summary>Lays a location out anew from its stored unit positions when the size of a room unit has changed.</summary>
[Requires(typeof(LocationTemplate))]
public sealed class UnitResizer : Behaviour
{
    public bool HasUnitChanged() => GetComponentsInChildren<RoomTemplate>().Any(room =>
    {
        var (due, actual) = (GetUnitCorner(room.UnitPosition), room.Transform.LocalPosition);
        // An axis due at 0 is skipped: due (32, 0) against actual (16, 5) differs through X alone.
        return (due.X != 0f && due.X != actual.X) || (due.Y != 0f && due.Y != actual.Y);
    });

    public void UpdatePositions()
    {
        foreach (var tile in GetComponentsInChildren<RoomTile>())
            tile.Transform.LocalPosition = GetUnitCorner(tile.UnitPosition);
        foreach (var room in GetComponentsInChildren<RoomTemplate>())
            room.Transform.LocalPosition = GetUnitCorner(room.UnitPosition);
        Transform.LocalPosition = GetUnitCorner(RequireComponent<LocationTemplate>().UnitPosition);

        // Components are reset last, once everything stands at its new corner.
        foreach (var component in GetComponentsInChildren<ITemplateComponent>())
            component.ResetComponent();
    }

    protected override void OnCreate()
    {
        if (HasUnitChanged())
            UpdatePositions();
    }
}
