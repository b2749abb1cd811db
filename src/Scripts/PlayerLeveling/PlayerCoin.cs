/// <summary>The player's purse. It pays for whatever the shops announce as bought.</summary>
public sealed class PlayerCoin : Behaviour, ISaveable, IFetchable
{
    /// <summary>
    /// The floor of 0 holds for every write, loading included: paying 50 out of 30 leaves 0.
    /// </summary>
    public int CoinAmount { get; set => field = Math.Max(value, 0); }

    /// <summary>
    /// Spending does not lower this total.
    /// </summary>
    public int LifetimeCointAmount { get; set; }

    public void IncreaseCoin(int coinAmount)
    {
        // A purse that is full stays full, rather than running over into nothing.
        coinAmount = Math.Max(coinAmount, 0);
        // The sum is made in long, because an int sum would wrap round before CreateSaturating
        // could hold it at the highest int.
        CoinAmount = int.CreateSaturating((long)CoinAmount + coinAmount);
        LifetimeCointAmount = int.CreateSaturating((long)LifetimeCointAmount + coinAmount);
    }

    /// <summary>
    /// A negative amount counts as 0, so it cannot add coins.
    /// </summary>
    public void DecreaseCoin(int coinAmount) => CoinAmount -= Math.Max(coinAmount, 0);

    public void PopulateData(SaveData saveData) =>
        (saveData.CoinAmount, saveData.LifetimeCoinAmount) = (CoinAmount, LifetimeCointAmount);

    public void FetchData(SaveData saveData) =>
        (CoinAmount, LifetimeCointAmount) = (saveData.CoinAmount, saveData.LifetimeCoinAmount);

    /// <summary>
    /// Whoever raises one of the bought or upgrade events must not take the coins as well, or the
    /// player pays twice.
    /// </summary>
    protected override void OnEnable()
    {
        // One handler serves all three upgrade events through their shared base type.
        this.Listen<PlayerWeaponUpgradeEvent>(PayForUpgrade);
        this.Listen<PlayerSpellUpgradeEvent>(PayForUpgrade);
        this.Listen<PlayerSkillItemUpgradeEvent>(PayForUpgrade);
        this.Listen<MagicSpellBoughtEvent>(e => DecreaseCoin(e.BoughtMagicSpell.Price));
        this.Listen<SkillItemBoughtEvent>(e => DecreaseCoin(e.BoughtSkillItem.Price));
        this.Listen<MagicalHerbBoughtEvent>(e => DecreaseCoin(e.BoughtHerbsElement.Price));
        this.Listen<QuestCoinRewardEvent>(e => IncreaseCoin(e.CoinReward));
    }

    private void PayForUpgrade(PlayerElementUpgradeEvent upgrade) => DecreaseCoin(upgrade.GetUpgradingLevelThreshold());
}
