/// <summary>Describes the charm that is chosen in a list.</summary>
public sealed class UpgradableSkillItemInfo : CharmGoodsInfo
{
    public void UpdatePanel(PlayerSkillItem? charm) => Show(charm);
}
