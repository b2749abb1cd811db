/// <summary>A title-screen page that is reached from the main page, and goes back to it.</summary>
public abstract class MainMenuUIMainSubPage : MainMenuUISubState
{
    public override void OnBackButtonPressed() => ChangeWhenSafe(mainMenuUIStateController.MainState);
}
