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

    [Saved] public int PlayerHealthLevel = 1;
    [Saved] public int PlayerPowerLevel = 1;
    [Saved] public int PlayerMagicLevel = 1;
    [Saved] public int XpAmount;
    [Saved] public int LifetimeXpAmount;
    [Saved] public int CoinAmount;
    [Saved] public int LifetimeCoinAmount;
    [Saved] public PlayerDroppedXp? DroppedXp;
    [Saved] public MinimapTilePositionData? DeathPointMapData;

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
    [Saved] public List<CollectionElementData> ExplorationElementsData = [];
    [Saved] public List<string> NonDiscoveredExpolarationElements = [];
    [Saved] public List<UniqueCollectionElementsIdContainer> NonDiscoveredUniqueObjects = [];

    [Saved] public List<string> PlacedReliefParts = [];
    [Saved] public List<string> PlacedCastleGateGears = [];
    [Saved] public List<QuestData> Quests = [];
    [Saved] public List<string> NonDiscoveredQuests = [];
    [Saved] public List<LocationCentricIdContainer> LocationCentricIdContainers = [];
    [Saved] public List<MovableObjectPositionData> MovableObjectPositions = [];
    [Saved] public List<string> UsedChoiseIds = [];
    [Saved] public List<string> VisitedBossRooms = [];

    [Saved] public List<MinimapTilePositionData> SecretPassageSaveData = [];
    [Saved] public List<MinimapLocationSaveData> VisitedLocationArea = [];

    public SaveData()
    {
    }

    public SaveData(int slotIndex, string firstScene, string lastSavedLocation) =>
        (SlotIndex, LastSavedScene, LastSavedLocation) = (slotIndex, firstScene, lastSavedLocation);

    void IReadHandler.OnRead() => FormerFindIds.TakeOver(this);
}
