/*
 * Collects the slots found among its children, constructs them and links them for navigation.
 * Subclasses build their updates and their questions about the whole set on the protected helpers.
 */
using Engine.UI;

/// <summary>A fixed set of goods, laid out by hand.</summary>
public abstract class SlotContainer<TSlot> : Behaviour
    where TSlot : ShopSlotButton
{
    public List<TSlot> SlotButtons { get; } = [];

    protected UpgradeShopUtilities Shop { get; private set; } = null!;

    public void Constructor(UpgradeShopUtilities shopUtilities)
    {
        Shop = shopUtilities;
        // The list is filled here and not cleared, so a second call would enter the same slots
        // twice.
        SlotButtons.AddRange(GetComponentsInChildren<TSlot>());
        SlotButtons.ForEach(slot => slot.Constructor(shopUtilities));
        LinkSlots();
    }

    public TSlot? GetInitialFocusButton() => SlotButtons.FirstOrDefault();

    protected void UpdateButtons() => SlotButtons.ForEach(static slot => slot.UpdateButton());

    protected bool IsAnyBuyable() => SlotButtons.Exists(slot => Shop.IsBuyable(slot.Goods));

    /// <summary>
    /// An empty container counts as all owned.
    /// </summary>
    protected bool IsAllOwned() => SlotButtons.TrueForAll(slot => Shop.IsOwned(slot.Goods));

    protected virtual void LinkSlots()
    {
        var row = GetComponentsInChildren<Selectable>();
        UIUtility.SetNavigationInOrder(row, row.Length);
    }
}
