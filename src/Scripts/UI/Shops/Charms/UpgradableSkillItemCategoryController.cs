/// <summary>The tabs that choose which category of charms is listed.</summary>
public sealed class UpgradableSkillItemCategoryController : TabRow<UpgradableSkillItemFilteringButton>
{
    public UpgradableSkillItemFilteringButton[] FilteringButtons => Tabs;

    public void Constructor(PlayerSkillItemController playerSkillItemController) =>
        CollectTabs(tab => tab.Constructor(playerSkillItemController));

    public void UpdateButtonsActiveStates() => Array.ForEach(Tabs, static tab => tab.UpdateButtonActiveState());
}
