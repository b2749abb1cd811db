/// <summary>Gathers a location's data from the layout below its object.</summary>
public sealed class LocationDataCreator : Behaviour
{
    [Authored] private LocationData? locationData;

    /// <summary>Asks a tool that saves the layout to bake it too. The game bakes on loading in any case.</summary>
    [Authored] public bool AutoCreateOnSave { get; private set; }

    public static RoomData[] GrabPersistentRawRoomData(IEnumerable<RoomTemplate> rooms) =>
    [
        .. rooms.Where(room => room.Exists() && room.ReferenceScene is not null).Select(room => new RoomData(
            room.ReferenceScene!,
            room.RoomSize,
            CreateLocalTileData(room),
            CreateRoomPassageData(room),
            room.IsHiddenInMinimap)),
    ];

    public static RoomTileData[] CreateLocalTileData(RoomTemplate room) => Array.ConvertAll(
        room.GetComponentsInChildren<RoomTile>(),
        tile => new RoomTileData(
            tile.Id, tile.Bounds with { Center = tile.Transform.LocalPosition + RoomTile.HalfSize }));

    public static RoomPassageData[] CreateRoomPassageData(RoomTemplate room) =>
        [.. room.GetComponentsInChildren<RoomPassage>().SelectMany(passage => passage.PassageData)];

    /// <summary>The tiles from which a passage leads into a secret room.</summary>
    public static RoomSecretTileData[] GetSecretTileData(IEnumerable<RoomTemplate> rooms) =>
    [
        .. from room in rooms
           from passage in CreateRoomPassageData(room)
           where passage.IsTargetSecretRoom
           select new RoomSecretTileData(room.ReferenceScene ?? "", passage.Id),
    ];

    public string[] GetRoommQuestIds() =>
        [.. GetComponentsInChildren<RoomQuest>().Select(marker => marker.Quest?.Id).OfType<string>()];

    /// <summary>The layout must stand by itself, with no playable room in it.</summary>
    public bool IsValidToCreateData() => locationData is not null
        && GetComponent<LocationTemplate>() is not null
        && Transform.Root.GetComponentInChildren<Room>() is null;

    /// <summary>Numbers the tiles and joins the passages.</summary>
    public void UpdateLayout()
    {
        RequireComponent<LocationTemplate>().UpdateLocation();
        foreach (var passage in GetComponentsInChildren<RoomPassage>())
            passage.UpdatePassageData();
    }

    /// <summary>Brings the layout up to date, and writes what it says into the location's data.</summary>
    public void UpdateLocationData()
    {
        if (!IsValidToCreateData())
            throw new InvalidOperationException($"{this} needs a location template, a target and no playable room.");

        UpdateLayout();
        var location = RequireComponent<LocationTemplate>();
        locationData!.Init(
            location.LocationName,
            location.DefaultRoom,
            GrabPersistentRawRoomData(GetComponentsInChildren<RoomTemplate>()),
            GetRoommQuestIds(),
            GetComponentsInChildren<RoomContent>());
    }
}
