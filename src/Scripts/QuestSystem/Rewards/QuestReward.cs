/// <summary>What a quest pays when it is turned in.</summary>
public abstract class QuestReward : DataAsset
{
    public virtual int RewardCount => 1;

    public abstract void GiveReward(Player? player);
}
