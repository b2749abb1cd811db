/// <summary>The title screen's page of volumes and language.</summary>
public sealed class MainMenuUISettingsState : MainMenuUIMainSubPage;
