/// <summary>Reports every purchase at the herb shop.</summary>
public sealed class HerbShopAnalyticModule : AnalyticModule
{
    protected override void Listen() => Listen<MagicalHerbBoughtEvent>(OnHerbBought);

    private void OnHerbBought(MagicalHerbBoughtEvent bought) =>
        DesignEvents.NewDesignEvent(GAEventIds.Gameplay_ResurrectionHerb_Buy, 1f);
}
