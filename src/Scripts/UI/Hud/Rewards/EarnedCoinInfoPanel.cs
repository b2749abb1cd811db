/*
 * Writes the reward of a quest's coin event into the label, then starts the inherited fade-in; a
 * later reward replaces the number and is not added to it.
 */
using System.Globalization;
using Engine.UI;

/// <summary>Tells of the coins that a quest gave.</summary>
public sealed class EarnedCoinInfoPanel : BasicEarnInfoPanel
{
    [Authored] private Label? _coinCount;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<QuestCoinRewardEvent>(OnQuestCoinReward);
    }

    private void OnQuestCoinReward(QuestCoinRewardEvent reward)
    {
        UIUtility.SetUIText(_coinCount, reward.CoinReward.ToString(CultureInfo.InvariantCulture));
        FadeInPanel();
    }
}
