using Engine.Hosting;

/// <summary>Ends the program once it has covered the screen.</summary>
public sealed class MainMenuUIExitGameState : MainMenuUISubState
{
    protected override void OnPanelIsCompletelyVisible() => Application.Quit();
}
