/// <summary>Keeps the HUD's coins and experience up to date.</summary>
public sealed class PlayerPurseUIController : Behaviour
{
    [Authored] private CoinValueInfo _coinInfo = null!;
    [Authored] private StatusXpInfo _xpInfo = null!;

    private PlayerCoin? _playerCoin;
    private PlayerXp? _playerXp;
    private (int Coins, int Xp)? _shown;

    protected override void OnStart()
    {
        _playerCoin = PlayerLookup.Get<PlayerCoin>();
        _playerXp = PlayerLookup.Get<PlayerXp>();
        _coinInfo.Constructor(_playerCoin);
    }

    // Both amounts change in many places that announce nothing, so they are watched.
    protected override void OnLateFrame()
    {
        var amounts = (Coins: _playerCoin?.CoinAmount ?? 0, Xp: _playerXp?.XpCount ?? 0);
        if (amounts == _shown)
            return;

        _shown = amounts;
        _coinInfo.UpdateCoin();
        _xpInfo.UpdateXp(amounts.Xp);
    }
}
