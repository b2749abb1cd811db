/// <summary>The pause menu's page of volumes and language.</summary>
public sealed class MenuUISettingsState : MenuUISystemSubPage;
