/// <summary>A charm for sale.</summary>
public sealed class BuyableSkillItemSlotButton : BuyableSlotButton
{
    [Authored] private PlayerSkillItem _skillItem = null!;
    [Authored] private CharmBaseColors? _charmBaseColors;

    public PlayerSkillItem TargetSkillItem => _skillItem;

    public override PurchasablePlayerElement Goods => _skillItem;

    protected override bool GlowsBeforeItIsOwned => false;

    public override void Constructor(UpgradeShopUtilities shopUtilities)
    {
        // The tint comes before the base call, which then sets SoldIcon.Alpha to 1 or 0 by
        // ownership, so that alpha has the last word.
        SoldIcon.Color = _skillItem.BaseColor(_charmBaseColors);
        base.Constructor(shopUtilities);
    }
}
