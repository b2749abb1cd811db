/*
 * Reads a location's own file, its legend and the rooms of its folder, and checks that they fit
 * together: no two rooms may cover the same unit of the grid, and the default room must be among
 * them, or the constructor throws. The constructor also fills _roomsByUnit, through which
 * FindFacingSide finds the neighbour of a side. FindDestination builds on that to tell a passage
 * between rooms from an exit to the world map.
 */
using Engine.Assets;

/// <summary>A file of <c>content/locations</c>, with the rooms of its folder laid out on one grid.</summary>
public sealed class LocationFile : Asset
{
    private const string WorldLegend = "legend.yaml";
    private static readonly string[] Keys = ["defaultRoom", "ground", "backdrop", "legend", "children"];

    /// <summary>
    /// Maps each unit of the location's grid to the room that covers it.
    /// </summary>
    private readonly Dictionary<Vector2Int, RoomFile> _roomsByUnit = [];

    public LocationFile(string name, ContentFile file, ContentLibrary library)
    {
        Written = SceneAdditions.Allow(file.ReadYaml().AsMap(), Keys);
        var worldLegend = new RoomFileLegend(library.Authored.Find(WorldLegend)?.ReadYaml(), null, library.Binder);
        Legend = new RoomFileLegend(Written.Find("legend"), worldLegend, library.Binder);
        Rooms =
        [
            .. library.Authored.Named($"{RoomSceneSource.Folder}/{name}", ".yaml")
                .Select(room => new RoomFile(room.Key, room.Value, Legend, library.Binder)),
        ];

        // Neighbours can be looked up only after all rooms are entered, because a side may face a
        // room later in the list.
        foreach (var room in Rooms)
            Occupy(room);
        DefaultRoom = Written["defaultRoom"].AsScalar();
        if (FindRoom(DefaultRoom.Text) is null)
            throw DefaultRoom.Unknown($"room of {name}", Rooms.Select(room => room.Name));
    }

    public MapNode Written { get; }

    public RoomFileLegend Legend { get; }

    public ScalarNode DefaultRoom { get; }

    public IReadOnlyList<RoomFile> Rooms { get; }

    public RoomFile? FindRoom(string name) => Rooms.FirstOrDefault(room => room.Name == name);

    /// <summary>The side of another room that touches this one.</summary>
    public RoomSide? FindFacingSide(RoomSide side) => _roomsByUnit.TryGetValue(side.Beyond, out var room)
        ? new RoomSide(room, side.Beyond - room.At, side.Placement.GetOppositePlacement())
        : null;

    /// <summary>Where a side leads, if it is a passage at all.</summary>
    public RoomPassageDestination? FindDestination(RoomSide side)
    {
        // A joined room comes first, even if the room also names a world map exit on that side.
        if (JoinsRooms(side))
            return RoomPassageDestination.Room;
        if (side.Room.FindWorldMapExit(side.Placement) is null)
            return null;

        // Of several open sides with this placement that join no room, only the first is the exit.
        // With two such openings on the right, the first leads to the world map and the second
        // gives null.
        var exit = side.Room.Sides.FirstOrDefault(
            other => other.Placement == side.Placement && other.HasOpening && !JoinsRooms(other));
        return exit == side ? RoomPassageDestination.WorldMap : null;
    }

    private bool JoinsRooms(RoomSide side) => FindFacingSide(side) is { HasOpening: true } && side.HasOpening;

    private void Occupy(RoomFile room)
    {
        // Picture units count from the room's own corner: unit (1, 0) of a room at (2, 3) takes
        // (3, 3).
        foreach (var unit in room.Picture.Units.Select(unit => room.At + unit))
        {
            if (!_roomsByUnit.TryAdd(unit, room))
            {
                throw room.Written["at"].Error($"the room is {room.Picture.SizeInUnits} units large and overlaps "
                    + $"{_roomsByUnit[unit].Name} at {unit}; move one of them");
            }
        }
    }
}
