/// <summary>The row of charms for sale.</summary>
public sealed class BuyableSkillItemSlotContainer : SlotContainer<BuyableSkillItemSlotButton>
{
    public void UpdateSkillItemButtons() => UpdateButtons();

    public bool IsAnySkillItemBuyable() => IsAnyBuyable();

    public bool HasAllSkillItemBought() => IsAllOwned();
}
