/// <summary>Buying a herb.</summary>
public sealed class ResurrectionHerbBuyingAchievement() : SingleEventAchievement(InternalId)
{
    /// <summary>
    /// ShoppingDispatcher triggers it by this key; saves are not consulted.
    /// </summary>
    public const string InternalId = AchievementKeys.BuyResurrectionHerb;
}
