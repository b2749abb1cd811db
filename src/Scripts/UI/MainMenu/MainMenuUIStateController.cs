/*
 * Gathers the title screen's pages, opens the main one and passes each button press to whichever
 * page is current. OnCreate finds the pages among the children and hands them this controller, the
 * back button panel and one state machine. OnEnable then binds the controls, and OnStart opens the
 * main page at the end of the frame. From there the pages change state themselves through the
 * shared machine, and look up their neighbours through the properties here.
 */
using Engine.Input;
using Engine.UI;

/// <summary>Runs the pages of the title screen and hands input to the current one.</summary>
public sealed partial class MainMenuUIStateController : Behaviour
{
    /// <summary>
    /// Shared with the pages through Constructor. This class only sets the first state; later
    /// changes come from the pages.
    /// </summary>
    private readonly ActorStateMachine stateMachine = new();

    [Authored] private float blackPanelFadeInDuration = 0.5f;
    [Authored] private float blackPanelFadeOutDuration = 0.3f;
    [Authored] private UiGroup? semiOpaqueBlackPanel;
    [Authored] private UiGroup? backButtonPanel;
    [Authored] private SceneNames sceneNames = null!;

    private PlayerControls playerControls = null!;
    /// <summary>
    /// Empty until OnCreate has run, so the page properties find nothing before that.
    /// </summary>
    private MainMenuUISubState[] _pages = [];

    public List<UISubState> OverlayPanels { get; } = [];

    public List<UISubState> StackedStates { get; } = [];

    /// <summary>
    /// The menu cannot open without this page, so the type promises it. The optional pages below
    /// may be null, and callers have to allow for that.
    /// </summary>
    public MainMenuUIMainState MainState => FindPage<MainMenuUIMainState>()!;

    public MainMenuUIStartGameState StartGameState => FindPage<MainMenuUIStartGameState>()!;

    public MainMenuUISettingsState? SettingsState => FindPage<MainMenuUISettingsState>();

    public MainMenuUIAboutState? AboutState => FindPage<MainMenuUIAboutState>();

    public MainMenuUIAchievementsState? AchievementsState => FindPage<MainMenuUIAchievementsState>();

    public MainMenuUIQuitState? QuitState => FindPage<MainMenuUIQuitState>();

    public MainMenuUIExitGameState? ExitGameState => FindPage<MainMenuUIExitGameState>();

    public MainMenuUIDeleteSaveState? DeleteSaveState => FindPage<MainMenuUIDeleteSaveState>();

    public MainMenuUICloudSaveState? CloudSaveState => FindPage<MainMenuUICloudSaveState>();

    public MainMenuUICloudSaveInfoState? CloudSaveInfoState => FindPage<MainMenuUICloudSaveInfoState>();

    public MainMenuUILoadSelectedSaveState? LoadSaveState => FindPage<MainMenuUILoadSelectedSaveState>();

    private MainMenuUISubState? Page => GetCurrentSubState();

    /// <summary>
    /// Null until OpenMainPage has set the first state, which is why input that comes earlier is
    /// dropped.
    /// </summary>
    public MainMenuUISubState? GetCurrentSubState() => stateMachine.CurrentState as MainMenuUISubState;

    public void FadeBlackPanel(float targetAlpha) =>
        BlackPanel.Fade(semiOpaqueBlackPanel, targetAlpha, blackPanelFadeInDuration, blackPanelFadeOutDuration);

    protected override void OnCreate()
    {
        _pages = GetComponentsInChildren<MainMenuUISubState>();
        playerControls = new PlayerControls();
        backButtonPanel?.Alpha = 0f;
        backButtonPanel?.BlocksPointer = false;
        foreach (var page in _pages)
        {
            // Brings each page to its anchor, wherever it was placed in the scene.
            page.GetComponent<UiRect>()?.AnchoredPosition = Vector2.Zero;
            // Has to happen before a page is entered, as pages reach the controller and the
            // machine through what they get here.
            page.Constructor(this, backButtonPanel, stateMachine);
        }
    }

    protected override void OnEnable()
    {
        // Relies on OnCreate having made the controls.
        var ui = playerControls.UI;
        ui.Enable();
        this.ListenToButton(ui.Back, OnBackButtonPressed);
        // X and Y also report their release, because a page may need a button held, as the delete
        // page does with X.
        this.ListenToButton(ui.XButton, OnXButtonPressed, OnXButtonRelease);
        this.ListenToButton(ui.YButton, OnYButtonPressed, OnYButtonRelease);
        this.ListenToButton(ui.Menu, OnMenuButtonPressed);
        this.ListenToButton(ui.RB, OnRBPressed);
        this.ListenToButton(ui.LB, OnLBPressed);
        // The triggers are bound as actions, since the pages want their value and not just the
        // press.
        this.ListenToAction(ui.LeftTrigger, OnLeftTriggerPressed);
        this.ListenToAction(ui.RightTrigger, OnRightTriggerPressed);
    }

    protected override void OnDisable() => playerControls.UI.Disable();

    protected override void OnStart() => StartRoutine(OpenMainPage());

    /// <summary>
    /// Waits out the first frame, so that the main page is not entered in the midst of the scene's
    /// start.
    /// </summary>
    private IEnumerator<Wait> OpenMainPage()
    {
        yield return Wait.EndOfFrame;
        stateMachine.Initialize(MainState);
    }

    /// <summary>
    /// Takes the first page that is a T, subclasses included, or null. It searches anew on every
    /// call, so a property is best read once where it is used repeatedly.
    /// </summary>
    private T? FindPage<T>()
        where T : MainMenuUISubState => (T?)Array.Find(_pages, static page => page is T);

    private void OnBackButtonPressed() => Page?.OnBackButtonPressed();

    private void OnXButtonPressed() => Page?.OnXButtonPressed();

    private void OnXButtonRelease() => Page?.OnXButtonReleased();

    private void OnYButtonPressed() => Page?.OnYButtonPressed();

    private void OnYButtonRelease() => Page?.OnYButtonReleased();

    private void OnMenuButtonPressed() => Page?.OnMenuButtonsPressed();

    private void OnRBPressed() => Page?.OnRBPressed();

    private void OnLBPressed() => Page?.OnLBPressed();

    private void OnLeftTriggerPressed(ActionContext trigger) => Page?.OnLeftTriggerPressed(trigger.Value);

    private void OnRightTriggerPressed(ActionContext trigger) => Page?.OnRightTriggerPressed(trigger.Value);
}
