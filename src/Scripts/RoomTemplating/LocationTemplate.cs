using static RoomTemplatingUtilities;

/// <summary>The root of a location's layout: below it lie the room templates, and below those their tiles.</summary>
public sealed class LocationTemplate : Behaviour, ITemplateComponent
{
    [Authored] private RoomTemplate? defaultRoom;

    /// <summary>A designer's note of how the location's scenes are named.</summary>
    [Authored] public string LocationPrefix { get; private set; } = "";

    [Authored] public string LocationName { get; private set; } = "";

    [Authored] public Vector2Int UnitPosition { get; private set; }

    [Authored] public bool UseSnapping { get; private set; } = true;

    public string DefaultRoom => defaultRoom?.ReferenceScene ?? "";

    public void ResetComponent() => UpdateUnitPosiiton();

    public void UpdateUnitPosiiton() => UnitPosition = GetRoomUnitPosition(Transform);

    public void UpdateObjectName() => SceneObject.Name = $"Location_{LocationName}";

    public void UpdateLocation()
    {
        if (UseSnapping)
            SnapToRoomUnit(Transform);
        UpdateRoomTemplates();
    }

    public void UpdateRoomTemplates()
    {
        UpdateUnitPosiiton();
        foreach (var room in GetComponentsInChildren<RoomTemplate>())
            room.UpdateRoomTemplate();
    }
}
