/// <summary>A quest pays experience.</summary>
public sealed class QuestXpRewardEvent(int xpReward) : GameEvent
{
    public int XpReward => xpReward;
}
