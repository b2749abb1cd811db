/// <summary>Reads and marks the flags in the loaded save itself, so that the next save stores them.</summary>
public sealed class GameEventFlagController
{
    /// <summary>
    /// The fresh instance lets flags be read before Initialize, but marks made on it do not carry
    /// over to the one set there.
    /// </summary>
    public GameEventFlags Flags { get; private set; } = new();

    public bool HasSeenBossRoomWarning => Flags.HasSeenBossRoomWarning;
    public bool HasSeenAfterDeathInfo => Flags.HasSeenAfterDeathInfo;
    /// <summary>
    /// Hint flags sit one level deeper, in Hints, so that object must not be null either.
    /// </summary>
    public bool HasSeenLevelUpHint => Flags.Hints.HasSeenLevelUpHint;
    public bool HasSeenWeaponUpgradeHint => Flags.Hints.HasSeenWeaponUpgradeHint;
    public bool HasSeenShopSlotItemHint => Flags.Hints.HasSeenShopSlotItemHint;
    public bool HasSeenShopListItemHint => Flags.Hints.HasSeenShopListItemHint;
    public bool HasSeenHerbBuyingHint => Flags.Hints.HasSeenHerbBuyingHint;
    public bool HasSeenCharmSlotAddingHint => Flags.Hints.HasSeenCharmSlotAddingHint;
    public bool HasSeenQuittingHint => Flags.Hints.HasSeenQuittingHint;

    /// <summary>
    /// Keeps the reference and makes no copy: every later mark writes into the object passed in.
    /// Null would make each property and mark method throw.
    /// </summary>
    public void Initialize(GameEventFlags flags) => Flags = flags;

    /// <summary>
    /// Marks only ever set a flag to true, so calling one twice is harmless.
    /// </summary>
    public void MarkBossRoomWarningSeen() => Flags.HasSeenBossRoomWarning = true;

    public void MarkAfterDeathInfoSeen() => Flags.HasSeenAfterDeathInfo = true;

    public void MarkLevelUpHintSeen() => Flags.Hints.HasSeenLevelUpHint = true;

    public void MarkWeaponUpgradeHintSeen() => Flags.Hints.HasSeenWeaponUpgradeHint = true;

    public void MarkShopSlotItemHintSeen() => Flags.Hints.HasSeenShopSlotItemHint = true;

    public void MarkShopListItemHintSeen() => Flags.Hints.HasSeenShopListItemHint = true;

    public void MarkHerbBuyingHintSeen() => Flags.Hints.HasSeenHerbBuyingHint = true;

    public void MarkCharmSlotAddingHintSeen() => Flags.Hints.HasSeenCharmSlotAddingHint = true;

    /// <summary>
    /// GameplayManager.PatchSaveData copies this flag and the after-death one into the save it
    /// patches.
    /// </summary>
    public void MarkQuittingHintSeen() => Flags.Hints.HasSeenQuittingHint = true;
}
