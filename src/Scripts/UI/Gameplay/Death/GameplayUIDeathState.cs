/*
 * Fades in a panel some time after the state is entered, then takes one of two answers. The X
 * button continues from the save point or moves on to LoadingTypeSelectionState, and the back
 * button raises the exit to the main menu. Both go through IsButtonInteractable, and the first
 * accepted press shuts out later ones.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>Lets the fall be seen, then asks whether to go on or give up.</summary>
public sealed class GameplayUIDeathState : GameplayUISubState
{
    [Authored] private float mainPanelFadeInDelay = 1.6f;
    [Authored] private float mainPanelFadeInDuration = 0.5f;
    [Authored] private UiGroup mainPanel = null!;

    private bool buttonPressed;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        mainPanel.Hide();
    }

    public override void EnterState()
    {
        base.EnterState();
        StartRoutine(FadePanel());
    }

    public override void OnXButtonPressed()
    {
        if (!IsButtonInteractable())
            return;

        buttonPressed = true;
        // Only a definite false leads to the selection. Without a GameplayManager the value is
        // null, which is not equal to false, so the save point is used.
        if (ServiceLocator.GetService<GameplayManager>(false)?.IsPlayerExistsInLastSavedLocation == false)
            uiStateMachine.ChangeToState(gameplayUIState.LoadingTypeSelectionState);
        else
            EventMessenger.Instance.Raise(new ContinueFromSaveEvent(ContinueType.SavePoint));
    }

    public override void OnBackButtonPressed()
    {
        if (!IsButtonInteractable())
            return;

        buttonPressed = true;
        EventMessenger.Instance.Raise(new ExitToMainMenuEvent(ExitReason.GameOver));
    }

    protected override bool IsBlackPanelVisible() => false;

    private bool IsButtonInteractable() =>
        IsSafeToProcessInputs() && mainPanel is { Interactable: true, BlocksPointer: true } && !buttonPressed;

    private IEnumerator<Wait> FadePanel()
    {
        yield return Wait.Seconds(mainPanelFadeInDelay);
        // Switched on before the fade begins, so a press is accepted while the panel is still
        // appearing.
        mainPanel.Interactable = mainPanel.BlocksPointer = true;
        mainPanel.LTAlphaFromTo(0f, 1f, mainPanelFadeInDuration).SetEaseType(EaseType.SineEaseInOut);
    }
}
