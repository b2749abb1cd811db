/// <summary>An errand that somebody gives the player, with up to four things to count.</summary>
public class Quest : IDBasedAsset
{
    private const string infoIdPostfix = "Info";
    private const string targetIdPostfix = "Target";
    private const string rewardIdPostfix = "Reward";
    /// <summary>
    /// OnValidate cuts off targets beyond this number.
    /// </summary>
    private const int maxTarget = 4;
    private const int minTargetValue = 1;
    private const int minRewardCount = 1;

    [Authored] private string id = null!;
    [Authored] private LocationData? locationData;
    [Authored] private PlayerResourcesElement[] startingElements = [];

    /// <summary>
    /// OnValidate leaves at least one target here. QuestIncrementer relies on that when it clamps
    /// its index to Length - 1, and CollectionQuest sizes its elements to match.
    /// </summary>
    [Authored] public int[] TargetValues { get; private set; } = [];

    [Authored] public QuestReward? QuestReward { get; private set; }

    [Authored] public bool IsRewardHidden { get; private set; }

    public override string Id => id;

    public string InfoId => $"{id}_{infoIdPostfix}";

    public string TargetId => $"{id}_{targetIdPostfix}";

    public string RewardId => $"{id}_{rewardIdPostfix}";

    public int RewardCount => QuestReward?.RewardCount ?? minRewardCount;

    public string QuestLocation => locationData?.LocationName ?? "";

    /// <summary>
    /// A quest without a reward has a count of 1, so it is not multiple.
    /// </summary>
    public bool IsRewardMultiple() => RewardCount > minRewardCount;

    public virtual void StartQuest(Player? player)
    {
        foreach (var element in startingElements)
            player?.GetComponent<PlayerCollection>()?.AddElement(element);
    }

    /// <summary>
    /// An override has to call this, or the reward is not given; CollectionQuest does so before it
    /// takes the items away.
    /// </summary>
    public virtual void CompleteQuest(Player? player) => QuestReward?.GiveReward(player);

    /// <summary>
    /// An empty list becomes a single 0, which is then raised to 1. For example, [0, 5, 2, 3, 9]
    /// becomes [1, 5, 2, 3].
    /// </summary>
    protected override void OnValidate() => TargetValues =
        [.. TargetValues.DefaultIfEmpty().Take(maxTarget).Select(value => Math.Max(value, minTargetValue))];
}
