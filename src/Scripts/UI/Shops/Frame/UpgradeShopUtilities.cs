/// <summary>What the player owns of one kind of goods, at which level, and what they can afford.</summary>
public abstract class UpgradeShopUtilities : Behaviour
{
    private PlayerCoin? _playerCoin;
    private PlayerElementLeveling _leveling = null!;

    public abstract bool IsOwned(UpgradablePlayerElement? goods);

    public bool IsBuyable(PurchasablePlayerElement? goods) =>
        goods is not null && !IsOwned(goods) && _playerCoin?.CoinAmount >= goods.Price;

    /// <summary>0 for what the player does not own.</summary>
    public int GetCurrentLevel(UpgradablePlayerElement? goods) => IsOwned(goods) ? _leveling.GetLevelById(goods?.Id) : 0;

    public int GetNextLevelThreshold(UpgradablePlayerElement? goods) =>
        goods?.GetLevelThreshold(GetCurrentLevel(goods) + 1) ?? 0;

    /// <summary>Looks at the purse only; at the last level it weighs that level's price again.</summary>
    public bool IsNextLevelUpgradable(UpgradablePlayerElement? goods) =>
        IsOwned(goods) && _playerCoin?.CoinAmount >= GetNextLevelThreshold(goods);

    public bool IsFullyUpgraded(UpgradablePlayerElement? goods) => GetCurrentLevel(goods) >= goods?.GetTotalLevel();

    public bool HasNextLevel(UpgradablePlayerElement? goods) => IsOwned(goods) && !IsFullyUpgraded(goods);

    protected void Constructor(PlayerCoin? playerCoin, PlayerElementLeveling leveling) =>
        (_playerCoin, _leveling) = (playerCoin, leveling);
}
