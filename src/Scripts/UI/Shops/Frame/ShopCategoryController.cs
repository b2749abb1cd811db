/// <summary>The tabs of a shop.</summary>
public sealed class ShopCategoryController : TabRow<ShopCategoryButton>, IUIStateInvisibleHandler
{
    public ShopCategoryButton[] CategoryButtons => Tabs;

    public void Constructor() => CollectTabs(static tab => tab.Constructor());

    /// <summary>
    /// Asks the activity conditions again and restarts the arrows of active tabs that are off.
    /// </summary>
    public void UpdateButtonsActiveStates() =>
        Array.ForEach(Tabs, static tab => tab.UpdateButtonActiveState(activateTweens: true));

    /// <summary>
    /// The arrows loop until they are stopped, so they would otherwise run on unseen.
    /// </summary>
    public void OnStateIsInvisible() => Array.ForEach(Tabs, static tab => tab.StopArrowIconTweens());
}
