/*
 * Loads the saved touch layout on each entry and lets the player reset or confirm it through two
 * buttons. Confirming saves, announces the change and returns to the system page.
 */
using Engine.UI;

/// <summary>The page of the touch layout editor.</summary>
public sealed class MenuUIConfigureControlsState : MenuUISystemSubPage
{
    [Authored] private Button? resetButton;
    [Authored] private Button? confirmButton;

    private ButtonConfigureController? configureController;

    public override void EnterState()
    {
        base.EnterState();
        configureController?.LoadConfiguration();
    }

    protected override void OnCreate() => configureController = GetComponentInChildren<ButtonConfigureController>();

    protected override void OnEnable()
    {
        this.ListenToClick(resetButton, Reset);
        this.ListenToClick(confirmButton, Confirm);
    }

    private void Reset()
    {
        if (IsSafeToProcessInputs())
            configureController?.LoadDefaultConfiguration();
    }

    private void Confirm()
    {
        if (!IsSafeToProcessInputs())
            return;

        // Saved before the event is raised, so a listener that reads the stored layout finds the
        // new one.
        configureController?.SaveChanges();
        EventMessenger.Instance.Raise(new ControlButtonsConfigured());
        uiStateMachine.ChangeToState(menuUIState.SystemState);
    }
}
