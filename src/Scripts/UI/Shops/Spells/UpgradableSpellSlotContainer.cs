/*
 * Holds the spell slots, answers questions about all of them through the shop, and links them for
 * controller navigation.
 */
using Engine.UI;

/// <summary>The grid of all spells, known or not.</summary>
public sealed class UpgradableSpellSlotContainer : SlotContainer<UpgradableSpellSlotButton>
{
    private const int FullRows = 2;

    [Authored] private UiRect _spellButtonsRoot = null!;

    public void UpdateSpellButtons() => UpdateButtons();

    public bool IsAnySpellUpgradable() => SlotButtons.Exists(slot => Shop.IsNextLevelUpgradable(slot.Goods));

    public bool HasAllSpellsFullyUpgraded() => SlotButtons.TrueForAll(slot => Shop.IsFullyUpgraded(slot.Goods));

    protected override void LinkSlots()
    {
        var grid = _spellButtonsRoot.GetComponentsInChildren<Selectable>();
        // The division gives the slots per row: 8 slots in 2 rows make 4.
        UIUtility.SetNavigationInOrder(grid, grid.Length / FullRows);
        // Joins the last slot to the first; an empty grid passes nulls here.
        UIUtility.SetNavigationalHorizontalContinuity(grid.LastOrDefault(), grid.FirstOrDefault());
    }
}
