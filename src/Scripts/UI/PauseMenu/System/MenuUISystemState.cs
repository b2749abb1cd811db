/*
 * Routes four buttons to their destinations. Settings, controls and quitting change the menu's
 * state directly, while achievements go through the tracker service, and MenuUIAchievementsState
 * opens in answer to an event.
 */
using Engine.UI;

/// <summary>The pause menu's way to the settings, the controls, the achievements and the title screen.</summary>
public sealed class MenuUISystemState : MenuUISubState
{
    [Authored] private Button? settingsButton;
    [Authored] private Button? controlsButton;
    [Authored] private Button? achievementButton;
    [Authored] private Button? quitButton;

    /// <summary>
    /// Worked out at the moment of the click, since the lambda below reads it then, so changing
    /// device while the page is open leads to the right place. Anything but a controller, including
    /// no detector at all, gives the touch layout page.
    /// </summary>
    private MenuUISubState? ControlsPage => inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller
        ? menuUIState.ControllerSchemeState
        : menuUIState.ConfigureControlsState;

    public override bool IsCurrentStateClosable() => true;

    protected override void OnEnable()
    {
        this.ListenToClick(settingsButton, () => ChangeWhenSafe(menuUIState.SettingsState));
        this.ListenToClick(controlsButton, () => ChangeWhenSafe(ControlsPage));
        this.ListenToClick(achievementButton, OpenAchievements);
        this.ListenToClick(quitButton, () => ChangeWhenSafe(menuUIState.QuitState));
    }

    private void OpenAchievements()
    {
        if (IsSafeToProcessInputs())
            ServiceLocator.GetService<AchievementTracker>(false)?.OpenAchievementsUI();
    }
}
