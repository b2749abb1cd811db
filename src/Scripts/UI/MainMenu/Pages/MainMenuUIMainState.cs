using Engine.UI;
using Orvex.Tween;

/// <summary>The title and its buttons, which appear a little after the scene does.</summary>
public sealed class MainMenuUIMainState : MainMenuUISubState
{
    [Authored] private float buttonsFadeDelay = 2f;
    [Authored] private float buttonsFadeInDuration = 1.5f;
    [Authored] private UiGroup buttonsCG = null!;
    [Authored] private Button? startGameButton;
    [Authored] private Button? settingButton;
    [Authored] private Button? achievementButton;
    [Authored] private Button? aboutButton;

    /// <summary>Tells at once why nothing can be written to the data folder, before a journey is begun in vain.</summary>
    [Authored] private SceneObject? _cannotSaveNotice;

    private bool _hasMenuOpened;

    public bool CanInteractWithButtons => IsSafeToProcessInputs() && buttonsCG.Interactable;

    public override void EnterState()
    {
        base.EnterState();
        WriteFaultText.ShowOn(_cannotSaveNotice, SaveSettings.FindWriteFault());
        if (_hasMenuOpened)
            return;

        buttonsCG.LTAlphaTo(1f, buttonsFadeInDuration)
            .SetEaseType(EaseType.SineEaseIn)
            .SetDelay(buttonsFadeDelay)
            .SetCompletionCallback(OnButtonsRevealed);
    }

    public override void OnBackButtonPressed() => SwitchTo(mainMenuUIStateController.QuitState);

    // Not held back by the safe-input time, or coming back to the page could leave a controller without a focus.
    protected override SceneObject? GetDynamicFocusObject() => _hasMenuOpened ? startGameButton?.SceneObject : null;

    protected override bool IsBlackPanelVisible() => false;

    protected override void OnCreate()
    {
        buttonsCG.Hide();
        ResetLastFocusedObject();
    }

    protected override void OnEnable()
    {
        this.ListenToClick(startGameButton, SwitchToStartGameState);
        this.ListenToClick(settingButton, SwitchToSettingState);
        this.ListenToClick(achievementButton, OpenAchievementPanel);
        this.ListenToClick(aboutButton, SwitchToAboutState);
    }

    private void OnButtonsRevealed(bool completed)
    {
        _hasMenuOpened = true;
        buttonsCG.Show();
        AssignFocus();
    }

    private void SwitchToStartGameState() => SwitchTo(mainMenuUIStateController.StartGameState);

    private void SwitchToSettingState() => SwitchTo(mainMenuUIStateController.SettingsState);

    private void SwitchToAboutState() => SwitchTo(mainMenuUIStateController.AboutState);

    private void OpenAchievementPanel()
    {
        if (CanInteractWithButtons)
            ServiceLocator.GetService<AchievementTracker>(false)?.OpenAchievementsUI();
    }

    private void SwitchTo(UISubState? page)
    {
        if (CanInteractWithButtons)
            uiStateMachine.ChangeToState(page);
    }
}
