/// <summary>Whether the player has room and coins for a herb.</summary>
public sealed class MagicalHerbsShopUtilities : Behaviour
{
    [Authored] private MagicalHerbsResourcesElement _magicalHerbElement = null!;

    private PlayerCoin? _playerCoin;
    private PlayerCollection? _playerCollection;
    private PlayerAutoHealingData? _autoHealingData;

    public void Constructor(
        PlayerCoin? playerCoin, PlayerCollection? playerCollection, PlayerAutoHealingData? autoHealingData) =>
        (_playerCoin, _playerCollection, _autoHealingData) = (playerCoin, playerCollection, autoHealingData);

    public int GetMagicalHerbsCount() => _playerCollection?.GetElementCount(_magicalHerbElement) ?? 0;

    public int GetMagicalHerbsPrice() => _magicalHerbElement.Price;

    /// <summary>
    /// Without healing data the comparison with null is false, so no limit applies.
    /// </summary>
    public bool IsMagicalHerbsAtMaxCount() => GetMagicalHerbsCount() >= _autoHealingData?.AutoHealingPotionCountMax;

    /// <summary>
    /// Coins equal to the price are enough: 20 coins buy a herb at 20. Without a purse the
    /// comparison is false and nothing can be bought.
    /// </summary>
    public bool IsMagicHerbsBuyable() => _playerCoin?.CoinAmount >= GetMagicalHerbsPrice() && !IsMagicalHerbsAtMaxCount();
}
