/// <summary>The row of spells for sale.</summary>
public sealed class BuyableSpellSlotContainer : SlotContainer<BuyableSpellSlotButton>
{
    public void UpdateSpellButtons() => UpdateButtons();

    public bool IsAnySpellBuyable() => IsAnyBuyable();

    public bool HasAllSpellBought() => IsAllOwned();
}
