/*
 * Yes moves on to the page that ends the program; No does what the back button does and returns to
 * the main page.
 */
using Engine.UI;

/// <summary>Asks whether to leave the game.</summary>
public sealed class MainMenuUIQuitState : MainMenuUIMainSubPage
{
    [Authored] private Button? yesButton;
    [Authored] private Button? noButton;

    protected override void OnEnable()
    {
        this.ListenToClick(yesButton, () => ChangeWhenSafe(mainMenuUIStateController.ExitGameState));
        this.ListenToClick(noButton, OnBackButtonPressed);
    }
}
