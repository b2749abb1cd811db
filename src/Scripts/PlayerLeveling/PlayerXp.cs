/// <summary>The experience that the player has to spend, and all that was ever earned.</summary>
public sealed class PlayerXp : Behaviour, ISaveable, IFetchable
{
    /// <summary>
    /// Never goes below 0, so a cost larger than the balance empties it.
    /// </summary>
    public int XpCount { get; set => field = Math.Max(value, 0); }

    public int LifetimeXpCount { get; private set; }

    /// <summary>
    /// Pass false for experience that was counted when it was first earned, as RestoreXp does;
    /// otherwise dropping and fetching it would raise the lifetime total again. Negative amounts
    /// count as 0.
    /// </summary>
    public void IncreaseXp(int xpCount, bool affectLifetimeXp)
    {
        xpCount = Math.Max(xpCount, 0);
        // Added in long and held at the highest int, where an int sum would wrap to a negative
        // number and be stored as 0.
        XpCount = int.CreateSaturating((long)XpCount + xpCount);
        if (affectLifetimeXp)
            LifetimeXpCount = int.CreateSaturating((long)LifetimeXpCount + xpCount);
    }

    public void DecreaseXp(int xpCount) => XpCount -= Math.Max(xpCount, 0);

    public void PopulateData(SaveData saveData) =>
        (saveData.XpAmount, saveData.LifetimeXpAmount) = (XpCount, LifetimeXpCount);

    public void FetchData(SaveData saveData) =>
        (XpCount, LifetimeXpCount) = (saveData.XpAmount, saveData.LifetimeXpAmount);

    protected override void OnEnable()
    {
        this.Listen<SealBreakingCompletedEvent>(e => Reward(e.SealBreaking.SealBreakingXpReward));
        this.Listen<HeartOfNestDestroyedEvent>(e => Reward(e.HeartOfNest.XpValue));
        this.Listen<MagicianJailPuzzleSolvedEvent>(e => Reward(e.PuzzleController.PuzzleSolvingReward));
        this.Listen<BossKilledEvent>(e => Reward(e.Boss.XpReward));
        this.Listen<RoomTrapCompletedEvent>(e => Reward(e.RoomTrap.RewardXp));
        this.Listen<TreasureGoblinKilledEvent>(e => Reward(e.TreasureGoblin.RewardXp));
        this.Listen<QuestXpRewardEvent>(e => Reward(e.XpReward));
        // This is where a baked upgrade is paid for: BakeTemporaryUpgrade only announces the
        // amount. The lifetime total stays.
        this.Listen<PlayerStatsUpgradedEvent>(e => DecreaseXp(e.SpendedXp));
    }

    private void Reward(int amount) => IncreaseXp(amount, affectLifetimeXp: true);
}
