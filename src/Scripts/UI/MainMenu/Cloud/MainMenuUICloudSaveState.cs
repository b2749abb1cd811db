/// <summary>Compares a slot with its copy in the cloud.</summary>
public sealed class MainMenuUICloudSaveState : MainMenuUISubState
{
    public override void OnBackButtonPressed() => ChangeWhenSafe(mainMenuUIStateController.StartGameState);
}
