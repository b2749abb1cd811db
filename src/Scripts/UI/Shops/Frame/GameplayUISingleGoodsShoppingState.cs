/// <summary>A shop with just one thing on offer.</summary>
public abstract class GameplayUISingleGoodsShoppingState : GameplayUIShoppingState
{
    [Authored] private HoldButtonHint? _holdingHints;

    protected abstract MaskedHoldingButton HoldingButton { get; }

    protected abstract bool HasSeenHint { get; }

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        // Runs before HoldingButton is first read below, so a subclass can prepare its goods and
        // button here.
        ConstructGoods();
        WhileEnabled(() => this.ListenToHold(HoldingButton, OnHoldCompleted));
        // The lambda reads HasSeenHint whenever it is asked, so the hint can stop once the flag
        // changes.
        _holdingHints?.SetCondition(() => !HasSeenHint);
    }

    public override void ExitState()
    {
        base.ExitState();
        // Ends a hold that is still running, so it cannot complete after the shop is left.
        HoldingButton.Terminate();
    }

    public override void OnXButtonPressed()
    {
        // The input check comes first because CheckCondition also shows the player a refusal,
        // which must not happen while input is blocked.
        if (!IsSafeToProcessInputs() || !CheckCondition())
            return;

        HoldingButton.Hold();
        _holdingHints?.ShowHint();
    }

    public override void OnXButtonReleased()
    {
        if (IsSafeToProcessInputs())
            HoldingButton.Release();
    }

    protected abstract void ConstructGoods();

    /// <summary>Whether a hold may start; if not, it shows the player why.</summary>
    protected abstract bool CheckCondition();

    protected abstract void Purchase();

    private void OnHoldCompleted()
    {
        // Only a completed hold gets here; letting go early goes to Release instead.
        Purchase();
        _holdingHints?.HideHint();
    }
}
