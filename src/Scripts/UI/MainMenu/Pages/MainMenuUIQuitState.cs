using Engine.UI;

/// <summary>Asks whether to leave the game.</summary>
public sealed class MainMenuUIQuitState : MainMenuUISubState
{
    [Authored] private Button? yesButton;
    [Authored] private Button? noButton;

    public override void OnBackButtonPressed() => ChangeWhenSafe(mainMenuUIStateController.MainState);

    protected override void OnEnable()
    {
        this.ListenToClick(yesButton, () => ChangeWhenSafe(mainMenuUIStateController.ExitGameState));
        this.ListenToClick(noButton, OnBackButtonPressed);
    }
}
