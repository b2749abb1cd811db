/// <summary>Which charms the player owns and can afford.</summary>
public sealed class SkillItemShopUtilities : UpgradeShopUtilities
{
    private PlayerSkillItemController? _skillItemController;

    public void Constructor(
        PlayerSkillItemController? skillItemController, PlayerCoin? playerCoin, PlayerSkillItemLeveling skillItemLeveling)
    {
        _skillItemController = skillItemController;
        // Calls the inherited two-argument overload, which takes the purse and the levelling; only
        // the charm controller is kept here.
        Constructor(playerCoin, skillItemLeveling);
    }

    /// <summary>
    /// Goods that are not charms become null in the cast and go on to IsSkillItemAvailable as null.
    /// </summary>
    public override bool IsOwned(UpgradablePlayerElement? goods) => IsSkillItemAvailable(goods as PlayerSkillItem);

    /// <summary>
    /// Without a controller nothing counts as owned.
    /// </summary>
    public bool IsSkillItemAvailable(PlayerSkillItem? skillItem) =>
        _skillItemController?.IsItemAvailable(skillItem) ?? false;

    public bool IsSkillItemBuyable(PlayerSkillItem? skillItem) => IsBuyable(skillItem);

    public int GetCurrentSkillItemLevel(PlayerSkillItem? skillItem) => GetCurrentLevel(skillItem);

    public bool HasSkillItemFullyUpgraded(PlayerSkillItem? skillItem) => IsFullyUpgraded(skillItem);
}
