/*
 * Holds one saved flag per hint; each starts as false, so a new instance counts every hint as not
 * yet seen.
 */
using Engine.Storage;

/// <summary>Which one-time hints the player has seen.</summary>
public sealed class HintFlags
{
    [Saved] public bool HasSeenLevelUpHint;
    [Saved] public bool HasSeenWeaponUpgradeHint;
    [Saved] public bool HasSeenShopSlotItemHint;
    [Saved] public bool HasSeenShopListItemHint;
    [Saved] public bool HasSeenHerbBuyingHint;
    [Saved] public bool HasSeenCharmSlotAddingHint;
    [Saved] public bool HasSeenQuittingHint;
}
