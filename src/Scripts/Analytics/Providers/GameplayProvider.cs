/// <summary>The play-through: its slot, time and counters, and where the player is, for design events.</summary>
public sealed class GameplayProvider
{
    private const string _totalPlayTimeKey = "totalPlayTime";
    private const string _totalDeathCountKey = "totalDeathCount";
    private const string _locationKey = "location";
    private const string _lifetimeXpKey = "lifetimeXp";
    private const string _lifetimeCoinKey = "lifetimeCoin";

    /// <summary>
    /// Each of these five dictionaries holds one fixed key and is overwritten and returned again by
    /// its own method. Copy the result if the values must outlive the next call.
    /// </summary>
    private readonly Dictionary<string, object> _totalDurationCustomField = new() { [_totalPlayTimeKey] = 0f };
    private readonly Dictionary<string, object> _totalDeathCountField = new() { [_totalDeathCountKey] = 0 };
    private readonly Dictionary<string, object> _locationNameCustomField = new() { [_locationKey] = "" };
    private readonly Dictionary<string, object> _lifetimeXpCustomField = new() { [_lifetimeXpKey] = 0 };
    private readonly Dictionary<string, object> _lifetimeCoinCustomField = new() { [_lifetimeCoinKey] = 0 };

    public int SlotIndex => Gameplay.SaveSlotIndex;

    /// <summary>Whole seconds of play in this slot.</summary>
    public int TotalPlayTime => Gameplay.CurrentTotalPlayTime;

    public int TotalDeathCount => Gameplay.DeathCount;

    public int TotalObjectCount => Gameplay.DestroyedObjects;

    public int TotalNestEggCount => Gameplay.DestroyedNestEggs;

    /// <summary>
    /// Reads 0 while the lookup finds no PlayerXp component, so a 0 can mean either no experience
    /// yet or no player to ask.
    /// </summary>
    public int LifetimeXp => PlayerLookup.Get<PlayerXp>()?.LifetimeXpCount ?? 0;

    public int LifetimeCoin => PlayerLookup.Get<PlayerCoin>()?.LifetimeCointAmount ?? 0;

    /// <summary>
    /// Fetched on every read, so the slot, time and counters above are current values and not
    /// cached ones. There is no fallback here, unlike the player lookups, which may return null.
    /// </summary>
    private static GameplayManager Gameplay => ServiceLocator.GetService<GameplayManager>();

    /// <summary>
    /// Gives an empty string when there is no current room, so the custom field built from it never
    /// holds null.
    /// </summary>
    public string GetLocationName() => FindCurrentRoom()?.LocationName ?? "";

    public string GetRoomName() => FindCurrentRoom()?.SceneName ?? "";

    /// <summary>The room of the active scene; while the player passes on, that is the one they enter.</summary>
    public Room? FindCurrentRoom() => RoomLookup.Current;

    public Dictionary<string, object> GetTotalPlayTimeAsCustomFields()
    {
        // The cast keeps the boxed value a float, the type the field was seeded with: 90 seconds
        // is stored as 90f. Without it an int would be boxed, and a reader that unboxes a float
        // would fail.
        _totalDurationCustomField[_totalPlayTimeKey] = (float)TotalPlayTime;
        return _totalDurationCustomField;
    }

    public Dictionary<string, object> GetTotalDeathCountAsCustomField()
    {
        _totalDeathCountField[_totalDeathCountKey] = TotalDeathCount;
        return _totalDeathCountField;
    }

    public Dictionary<string, object> GetLocationAsCustomField()
    {
        _locationNameCustomField[_locationKey] = GetLocationName();
        return _locationNameCustomField;
    }

    public Dictionary<string, object> GetLifetimeXpAsCustomField()
    {
        _lifetimeXpCustomField[_lifetimeXpKey] = LifetimeXp;
        return _lifetimeXpCustomField;
    }

    public Dictionary<string, object> GetLifetimeCoinAsCustomField()
    {
        _lifetimeCoinCustomField[_lifetimeCoinKey] = LifetimeCoin;
        return _lifetimeCoinCustomField;
    }
}
