/// <summary>Offers the next level of a spell or charm.</summary>
public abstract class UpgradableSlotButton : ShopSlotButton
{
    public bool IsUpgradable => Shop.HasNextLevel(Goods);

    public override bool IsOnOffer => IsUpgradable;

    protected override bool IsAffordable => Shop.IsNextLevelUpgradable(Goods);

    /// <summary>Goods are dimmed while their next level is out of reach.</summary>
    protected bool IsLit => IsAffordable || Shop.IsFullyUpgraded(Goods);

    public bool CheckUpgradableCondition() => CheckCondition();
}
