/// <summary>Pays a quest in coins.</summary>
public sealed class QuestCoinReward : QuestReward
{
    [Authored] private int _coinAmount;

    /// <summary>
    /// A negative amount counts as 0, in what is shown and in what is paid alike.
    /// </summary>
    public override int RewardCount => Math.Max(_coinAmount, 0);

    /// <summary>
    /// The player is not used; the coins travel in the event.
    /// </summary>
    public override void GiveReward(Player? player) =>
        EventMessenger.Instance.Raise(new QuestCoinRewardEvent(RewardCount));
}
