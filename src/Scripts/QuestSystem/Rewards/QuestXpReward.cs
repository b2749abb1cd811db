/// <summary>Pays a quest in experience.</summary>
public sealed class QuestXpReward : QuestReward
{
    [Authored] private int _xpAmount;

    /// <summary>
    /// A negative amount becomes 0, and GiveReward raises its event with this same value.
    /// </summary>
    public override int RewardCount => Math.Max(_xpAmount, 0);

    public override void GiveReward(Player? player) =>
        EventMessenger.Instance.Raise(new QuestXpRewardEvent(RewardCount));
}
