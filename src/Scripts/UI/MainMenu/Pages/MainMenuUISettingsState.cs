/// <summary>The title screen's page of volumes and language.</summary>
public sealed class MainMenuUISettingsState : MainMenuUISubState
{
    public override void OnBackButtonPressed() => ChangeWhenSafe(mainMenuUIStateController.MainState);
}
