/// <summary>
/// What the game knows of a location without loading it: its rooms, and the ids of all that counts there.
/// </summary>
public sealed class LocationData : DataAsset
{
    /// <summary>
    /// These arrays start empty and are filled by Init, so the counts read zero before it has run
    /// instead of failing.
    /// </summary>
    private string[] _questIds = [];
    private string[] _chestIds = [];
    private string[] _reliefPartIds = [];
    private string[] _secretAreaIds = [];
    private string[] _plantsIds = [];
    private string[] _mirrorIds = [];
    private string[] _memoryPointIds = [];
    private string[] _darkEnergyNestIds = [];
    private string[] _treasureGoblinIds = [];
    private string[] _sealIds = [];
    private string[] _wallCracksId = [];
    private string[] _roomTrapsId = [];

    public string LocationName { get; private set; } = "";

    /// <summary>The scene that is entered when no passage is given.</summary>
    public string DefautRoom { get; private set; } = "";

    /// <summary>Every room.</summary>
    public RoomData[] RawRoomData { get; private set; } = [];

    /// <summary>The rooms that the minimap shows.</summary>
    public RoomData[] RoomData { get; private set; } = [];

    /// <summary>
    /// Counts tiles, not rooms, and includes the rooms hidden in the minimap.
    /// </summary>
    public int TotalRawTileCount { get; private set; }

    /// <summary>
    /// Leaves out the tiles of hidden rooms. The container's minimap total is built from this
    /// number.
    /// </summary>
    public int TotalTileCount { get; private set; }

    /// <summary>The quests named in the legends of the location's rooms.</summary>
    public IReadOnlyList<string> QuestIds => _questIds;

    public int QuestsCount => _questIds.Length;

    public int ChestCount => _chestIds.Length;

    public int ReliefPartsCount => _reliefPartIds.Length;

    public int SecretAreasCount => _secretAreaIds.Length;

    public int PlantsCount => _plantsIds.Length;

    public int MirrorsCount => _mirrorIds.Length;

    public int MemoryPointsCount => _memoryPointIds.Length;

    public int DarkEnergyNestCount => _darkEnergyNestIds.Length;

    public int TreasureGoblinsCount => _treasureGoblinIds.Length;

    public int SealsCount => _sealIds.Length;

    public int WallCracksCount => _wallCracksId.Length;

    public int RoomTrapsCount => _roomTrapsId.Length;

    /// <summary>
    /// Replaces all the data at once, so a second call keeps nothing from the first. Only questIds
    /// may be null; the room and content arrays are enumerated here and must exist.
    /// </summary>
    public void Init(
        string locationName, string defaultRoom, RoomData[] rawRoomData, string[]? questIds, RoomContent[] contents)
    {
        LocationName = locationName;
        DefautRoom = defaultRoom;
        RawRoomData = rawRoomData;
        // Both tile totals depend on this split, so it has to come before them. Rooms of 3, 2 and
        // 1 tiles, the last one hidden, give a raw total of 6 and a minimap total of 5.
        RoomData = Array.FindAll(rawRoomData, room => !room.IsHiddenInMinimap);
        TotalRawTileCount = RawRoomData.Sum(room => room.LocalTileData.Length);
        TotalTileCount = RoomData.Sum(room => room.LocalTileData.Length);

        // Quest ids arrive ready made, while the other ids are derived from the content markers.
        _questIds = questIds ?? [];
        _chestIds = IdsOf(RoomContentUtils.Chests);
        _reliefPartIds = IdsOf(RoomContentUtils.ReliefParts);
        _secretAreaIds = IdsOf(RoomContentUtils.SecretAreas);
        _plantsIds = IdsOf(RoomContentUtils.Plants);
        _mirrorIds = IdsOf(RoomContentUtils.Mirrors);
        _memoryPointIds = IdsOf(RoomContentUtils.MemoryPoints);
        _darkEnergyNestIds = IdsOf(RoomContentUtils.DarkNest);
        _treasureGoblinIds = IdsOf(RoomContentUtils.TreasureGoblins);
        _sealIds = IdsOf(RoomContentUtils.Seals);
        _wallCracksId = IdsOf(RoomContentUtils.WallCracks);
        _roomTrapsId = IdsOf(RoomContentUtils.RoomTraps);

        // Picks the markers of one kind from contents and turns each into an id, in their given
        // order. Nothing merges equal ids, so the counts are numbers of markers. A kind with no
        // markers gives an empty array.
        string[] IdsOf(string kind) =>
            [.. contents.Where(marker => marker.TargetContent == kind).Select(marker => marker.CreateId())];
    }

    /// <summary>
    /// Searches the raw list, so a room that the minimap hides still finds its data. The name must
    /// match exactly; the first match wins, and no match gives null.
    /// </summary>
    public RoomData? GetRawRoomDataBySceneName(string sceneName) =>
        Array.Find(RawRoomData, room => room.SceneName == sceneName);
}
