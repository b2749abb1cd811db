/*
 * Carries a slot's whole state as plain saved fields, which their owners fill before a write and
 * read back on restoring. SaveManager keeps one instance in memory and passes it to each
 * registered owner. When a stored record is read, the read handler methods note a missing ability
 * list, bring former ids up to date and raise or clamp numbers that are out of range. Field
 * initializers give the state of a fresh journey.
 */
using Engine.Storage;

/// <summary>Everything that a slot keeps between runs. The names and order of the fields are the file format.</summary>
public sealed class SaveData : IReadHandler
{
    [Saved] public int Version = 1;
    [Saved] public int SlotIndex;
    [Saved] public string LastSavedScene = "";
    [Saved] public string LastSavedLocation = "";
    [Saved] public string LastEnteredLocation = "";
    [Saved] public string LastEnteredLocationEntranceScene = "";
    [Saved] public int TotalPlayTime;
    [Saved] public int DeathCount;
    [Saved] public int DestroyedObjects;
    [Saved] public int DestroyedNestEggs;
    [Saved] public GameEventFlags GameEvemtFlags = new();

    /// <summary>
    /// Levels start at 1, the same lower bound that OnRead enforces.
    /// </summary>
    [Saved] public int PlayerHealthLevel = 1;
    [Saved] public int PlayerPowerLevel = 1;
    [Saved] public int PlayerMagicLevel = 1;
    [Saved] public int XpAmount;
    [Saved] public int LifetimeXpAmount;
    [Saved] public int CoinAmount;
    [Saved] public int LifetimeCoinAmount;
    [Saved] public PlayerDroppedXp? DroppedXp;
    [Saved] public MinimapTilePositionData? DeathPointMapData;

    /// <summary>
    /// An empty list present in the file leaves HasAbilityList true; only a missing field makes it
    /// false.
    /// </summary>
    [Saved] public List<string> UnlockedAbilities = [];
    [Saved] public List<string> DisabledAbilities = [];
    [Saved] public List<string> NonDiscoveredAbilities = [];
    [Saved] public UpgradableElementData? PlayerSword;
    [Saved] public List<UpgradableElementData> PlayerSpells = [];
    [Saved] public List<string> NonDiscoveredSpells = [];
    [Saved] public string CurrentPlayerSpell = "";

    [Saved]
    public List<SkillItemSlotData> SkillItemSlots =
        [new(SkillItemCategory.Combat), new(SkillItemCategory.Character)];
    [Saved] public List<UpgradableElementData> SkillItems = [];
    [Saved] public List<string> ActiveSkillItems = [];
    [Saved] public List<string> NonDiscoveredItems = [];

    [Saved] public List<CollectionElementData> ResourcesElementData = [];
    [Saved] public List<string> NonDiscoveredResourcesElements = [];
    [Saved] public List<CollectionElementData> ArtifactElementData = [];
    [Saved] public List<string> NonDiscoveredArtifactElements = [];
    /// <summary>
    /// This list and the two after it have former element ids replaced on reading.
    /// </summary>
    [Saved] public List<CollectionElementData> ExplorationElementsData = [];
    [Saved] public List<string> NonDiscoveredExpolarationElements = [];
    [Saved] public List<UniqueCollectionElementsIdContainer> NonDiscoveredUniqueObjects = [];

    [Saved] public List<string> PlacedReliefParts = [];
    [Saved] public List<string> PlacedCastleGateGears = [];
    [Saved] public List<QuestData> Quests = [];
    [Saved] public List<string> NonDiscoveredQuests = [];
    /// <summary>
    /// LocationCentricSaveManager works on this very list after restoring, so its changes show here
    /// before the next save.
    /// </summary>
    [Saved] public List<LocationCentricIdContainer> LocationCentricIdContainers = [];
    [Saved] public List<MovableObjectPositionData> MovableObjectPositions = [];
    [Saved] public List<string> UsedChoiseIds = [];
    [Saved] public List<string> VisitedBossRooms = [];

    [Saved] public List<MinimapTilePositionData> SecretPassageSaveData = [];
    [Saved] public List<MinimapLocationSaveData> VisitedLocationArea = [];

    /// <summary>
    /// Declared because the other constructor suppresses the implicit one, and SaveManager creates
    /// a fresh record with an object initializer.
    /// </summary>
    public SaveData()
    {
    }

    /// <summary>
    /// Sets three fields only; the others, LastEnteredLocation among them, keep their initial
    /// values.
    /// </summary>
    public SaveData(int slotIndex, string firstScene, string lastSavedLocation) =>
        (SlotIndex, LastSavedScene, LastSavedLocation) = (slotIndex, firstScene, lastSavedLocation);

    /// <summary>
    /// False when the file held no list of abilities, as a hand-edited or damaged one may: they are then inferred from
    /// the rest of the journey rather than taken away.
    /// </summary>
    public bool HasAbilityList { get; private set; } = true;

    /// <summary>
    /// The flag can only go from true to false: a missing Quests leaves it as it was, a missing
    /// UnlockedAbilities clears it, and no later field restores it.
    /// </summary>
    void IReadHandler.OnMissing(string field) =>
        HasAbilityList &= field != nameof(UnlockedAbilities);

    /// <summary>
    /// Corrects the record in place, so owners restoring from it see the adjusted values: a level
    /// of 0 becomes 1 and -5 coins become 0, while 250 coins stay.
    /// </summary>
    void IReadHandler.OnRead()
    {
        // Works on the lists of this record, so the next write stores the current names.
        FormerFindIds.TakeOver(this);

        // Levels below the first and amounts below nothing cannot be earned; the caps are the content's, see SaveRepair.
        (PlayerHealthLevel, PlayerPowerLevel, PlayerMagicLevel) =
            (Math.Max(PlayerHealthLevel, 1), Math.Max(PlayerPowerLevel, 1), Math.Max(PlayerMagicLevel, 1));
        (XpAmount, LifetimeXpAmount, CoinAmount, LifetimeCoinAmount) =
            (Math.Max(XpAmount, 0), Math.Max(LifetimeXpAmount, 0), Math.Max(CoinAmount, 0), Math.Max(LifetimeCoinAmount, 0));
        (TotalPlayTime, DeathCount, DestroyedObjects, DestroyedNestEggs) =
            (Math.Max(TotalPlayTime, 0), Math.Max(DeathCount, 0), Math.Max(DestroyedObjects, 0), Math.Max(DestroyedNestEggs, 0));
        // Slots count from 0, so -1 becomes 0 and a number past the end becomes the last slot.
        SlotIndex = Math.Clamp(SlotIndex, 0, SaveSettings.MaxSaveSlot - 1);
    }
}
