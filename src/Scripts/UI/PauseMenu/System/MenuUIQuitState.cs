/// <summary>Leaves for the title screen once its button has been held.</summary>
public sealed class MenuUIQuitState : MenuUISystemSubPage
{
    [Authored] private HoldButtonHint? _holdingHints;

    private HoldingButton? _holdingButton;
    /// <summary>
    /// Set when the hold has completed, not when the button goes down. While it is true, the back
    /// button and new holds are ignored, so the exit cannot be cancelled or started twice;
    /// ExitState clears it.
    /// </summary>
    private bool _buttonPressed;

    private static GameEventFlagController Flags => ServiceLocator.GetService<GameplayManager>().GameEventFlags;

    public override void ExitState()
    {
        base.ExitState();
        _buttonPressed = false;
        // Ends a hold that is still under way when the page is left.
        _holdingButton?.Terminate();
    }

    public override void OnBackButtonPressed()
    {
        if (!_buttonPressed)
            base.OnBackButtonPressed();
    }

    public override void OnXButtonPressed()
    {
        if (!IsSafeToProcessInputs() || _buttonPressed)
            return;

        _holdingButton?.Hold();
        _holdingHints?.ShowHint();
    }

    public override void OnXButtonReleased() => _holdingButton?.Release();

    protected override void OnCreate() => _holdingButton = GetComponentInChildren<HoldingButton>();

    protected override void OnEnable() => this.ListenToHold(_holdingButton, Quit);

    /// <summary>
    /// The condition is a function, so the flag is read when the hint asks and not fixed at start.
    /// Once Quit has marked the hint as seen, it no longer holds.
    /// </summary>
    protected override void OnStart() => _holdingHints?.SetCondition(static () => !Flags.HasSeenQuittingHint);

    private void Quit()
    {
        // Raised first, so that input arriving during the exit is already shut out.
        _buttonPressed = true;

        // Before the event, which writes the save that the flag must be in.
        if (_holdingHints is not null)
        {
            _holdingHints.HideHint();
            Flags.MarkQuittingHintSeen();
        }

        EventMessenger.Instance.Raise(new ExitToMainMenuEvent(ExitReason.SystemMenu));
    }
}
