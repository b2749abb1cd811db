/*
 * Copies the player's coin amount into a label when UpdateCoin is called; it listens for no
 * changes, so the label is only as fresh as the last call.
 */
using Engine.UI;

/// <summary>Shows the player's coins, as often as its page asks.</summary>
public sealed class CoinValueInfo : Behaviour
{
    [Authored] private Label _coinCount = null!;

    private PlayerCoin? _playerCoin;

    public CoinValueInfo Constructor(PlayerCoin? playerCoin)
    {
        _playerCoin = playerCoin;
        return this;
    }

    public void UpdateCoin()
    {
        // Without a purse the label keeps its text.
        if (_playerCoin is not null)
            UIUtility.SetUIText(_coinCount, CappedCount.Format(_playerCoin.CoinAmount));
    }

    public void SetCoinValueColor(Color color) => _coinCount.Color = color;
}
