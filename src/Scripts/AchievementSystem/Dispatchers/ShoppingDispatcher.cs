/// <summary>Advances the achievements that have to do with purchases.</summary>
public sealed class ShoppingDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents() => Listen<MagicalHerbBoughtEvent>(OnMagicalHerbsBought);

    private void OnMagicalHerbsBought(MagicalHerbBoughtEvent bought) => Trigger(AchievementKeys.BuyResurrectionHerb);
}
