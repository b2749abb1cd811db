using Engine.Audio;

/// <summary>
/// A shop. Nothing is bought by a tap, only by holding X until a fill is complete. A shop never takes coins itself:
/// the purse pays when it hears of the purchase.
/// </summary>
public abstract class GameplayUIShoppingState : GameplayUISubState
{
    private CoinValueInfo? _coinValueInfo;

    protected static GameEventFlagController Flags => ServiceLocator.GetService<GameplayManager>().GameEventFlags;

    protected ShopCategoryController? _shopCategoryController { get; private set; }

    protected ShopCategoryButton[] CategoryButtons => _shopCategoryController?.CategoryButtons ?? [];

    protected PlayerCoin? Purse { get; private set; }

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        Purse = PlayerLookup.Get<PlayerCoin>();
        _coinValueInfo = GetComponentInChildren<CoinValueInfo>()?.Constructor(Purse);
        _shopCategoryController = GetComponentInChildren<ShopCategoryController>();
        _shopCategoryController?.Constructor();
        WhileEnabled(() =>
        {
            foreach (var tab in CategoryButtons)
            {
                tab.Toggled += CategoryButtonToggled;
                WhenDisabled(left => left.Toggled -= CategoryButtonToggled, tab);
            }
        });
    }

    public override void EnterState()
    {
        base.EnterState();
        _shopCategoryController?.ChangeToFirstActiveToggle();
        Refresh();
    }

    public override void ExitState()
    {
        base.ExitState();
        if (GetCurrentSubState<GameplayUIDefaultState>() is not null)
            RaiseShoppingEnded();
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(gameplayUIState.DefaultState);

    /// <summary>The keeper holds the player until this is heard.</summary>
    protected abstract void RaiseShoppingEnded();

    /// <summary>Brings the goods, their panels and the coins up to date.</summary>
    protected abstract void Refresh();

    protected virtual void CategoryButtonToggled(ShopCategoryButton tab) =>
        _shopCategoryController?.UpdateSelectionVisuals(tab);

    /// <param name="areEnough">Whether they pay for something here, or nothing is left to pay for.</param>
    protected void ShowCoins(bool areEnough)
    {
        _coinValueInfo?.UpdateCoin();
        _coinValueInfo?.SetCoinValueColor(ShopLooks.PriceColor(areEnough));
    }

    protected void Celebrate(ButtonFxController? fx, Vector3 position, Vector3 scale, AudioClip? clip)
    {
        fx?.PlayFx(position, scale);
        sfxPlayer.PlayAudio(clip);
    }
}
