/// <summary>A quest pays coins.</summary>
public sealed class QuestCoinRewardEvent(int coinReward) : GameEvent
{
    public int CoinReward => coinReward;
}
