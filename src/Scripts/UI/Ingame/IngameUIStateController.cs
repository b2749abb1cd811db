using Engine.Audio;
using Engine.UI;

/// <summary>The root of the in-game interface. It decides when play gives way to the pause menu, and back.</summary>
public sealed partial class IngameUIStateController : Behaviour
{
    private readonly ActorStateMachine ingameUIStateMachine = new();

    [Authored] private float blackPanelFadeInDuration = 0.5f;
    [Authored] private float blackPanelFadeOutDuration = 0.3f;

    /// <summary>Seconds after a change of room in which the menu stays shut.</summary>
    [Authored] private float menuOpeningTimeThreshold = 0.25f;
    [Authored] private GameplayUIState gameplayState = null!;
    [Authored] private MenuUIState menuState = null!;
    [Authored] private UiGroup? semiOpaqueBlackPanel;
    [Authored] private AudioClip? _menuOpenClip;
    [Authored] private AudioClip? _menuCloseClip;

    private UISfxPlayer sfxPlayer = null!;
    private PlayerRoomInteraction? playerRoomInteraction;
    private bool hasPlayerDied;
    private bool isPlayerResting;
    private bool hasCinematicStarted;
    private float menuOpeningSafeTime;
    private float sceneEnterTime;
    private Routine? menuOnceSafe;

    private static SpecialDurations Durations => GameplayResources.Instance.SpecialDurations;

    public UISuperState? GetCurrentSuperState() => ingameUIStateMachine.CurrentState as UISuperState;

    /// <summary>Also asked before the menu closes. False in slow motion and on the way out of a room.</summary>
    public bool IsSafeToOpenMenu() =>
        playerRoomInteraction.Exists() && playerRoomInteraction.IsTwoUnitFrontOfPlayerInRoom()
        && Time.Now - sceneEnterTime >= menuOpeningTimeThreshold
        && Time.Now > menuOpeningSafeTime
        && !isPlayerResting && !hasCinematicStarted
        && (gameplayState.IsStateActive() ? Time.Scale >= 1f : menuState.IsStateActive() && Time.Scale == 0f);

    public void ChangeToMenuState(bool onlyWhenOpenable)
    {
        if (CanChangeToMenuState(onlyWhenOpenable))
            ingameUIStateMachine.ChangeToState(menuState);
    }

    public void ChangeToGameplayState(bool onlyWhenClosable)
    {
        if (menuState.IsStateActive() && (!onlyWhenClosable || menuState.IsCurrentStateClosable())
            && menuState.IsSafeToProcessInputs())
            ingameUIStateMachine.ChangeToState(gameplayState);
    }

    public void FadeBlackPanel(float targetAlpha) =>
        BlackPanel.Fade(semiOpaqueBlackPanel, targetAlpha, blackPanelFadeInDuration, blackPanelFadeOutDuration);

    public void PlaySfx(AudioClip? clip) => sfxPlayer.OrNull()?.PlayAudio(clip);

    protected override void OnCreate()
    {
        sfxPlayer = ServiceLocator.GetService<UISfxPlayer>();
        playerControls = new PlayerControls();
        semiOpaqueBlackPanel?.Hide();
        ingameUIStateMachine.StateEntered += OnSuperStateEntered;
    }

    protected override void OnEnable()
    {
        ListenToInput();
        this.ListenToActiveScene(OnActiveSceneChanged);
        this.Listen<PlayerDiedEvent>(OnPlayerDied);
        this.Listen<PlayerEnterRestingEvent>(_ => isPlayerResting = true);
        this.Listen<PlayerExitRestingEvent>(OnPlayerExitResting);
        this.Listen<PlayerEnteringToWorldMap>(_ => StartRoutine(ChangeAtEndOfFrame(ChangeToMenuState)));
        this.Listen<PlayerEnterToCurrentLocationEvent>(_ => StartRoutine(ChangeAtEndOfFrame(ChangeToGameplayState)));
        this.Listen<LocationChangedEvent>(_ => ChangeToGameplayState(onlyWhenClosable: false));
        this.Listen<PlayerAbilityUnlockedEvent>(OnPlayerAbilityUnlocked);
        this.Listen<CinematicStartingEvent>(_ => hasCinematicStarted = true);
        this.Listen<BossKilledEvent>(OnBossKilled);
    }

    protected override void OnStart()
    {
        playerRoomInteraction = Find.WithTag(Tags.Player)?.GetComponentInParent<PlayerRoomInteraction>();
        gameplayState.Constructor(this, ingameUIStateMachine);
        menuState.Constructor(this, ingameUIStateMachine);
        ingameUIStateMachine.Initialize(gameplayState);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        OnPauseChanged(!hasFocus);
        StopRoutine(menuOnceSafe);
        menuOnceSafe = hasFocus || menuState.IsStateActive() ? null : StartRoutine(OpenMenuOnceSafe());
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && gameplayState.IsStateActive() && IsSafeToOpenMenu())
            OpenMenu();
    }

    private bool CanChangeToMenuState(bool onlyWhenOpenable) =>
        gameplayState.IsStateActive() && (!onlyWhenOpenable || gameplayState.IsMenuOpenable())
        && gameplayState.IsSafeToProcessInputs() && !hasPlayerDied;

    /// <summary>
    /// The desktop goes on running a game whose window is in the background, or whose gamepad has been pulled out. Play
    /// that could not give way to the menu at that moment, as on the way through a door, does so as soon as it may,
    /// rather than run on unwatched.
    /// </summary>
    private IEnumerator<Wait> OpenMenuOnceSafe()
    {
        while (!menuState.IsStateActive())
        {
            if (CanChangeToMenuState(onlyWhenOpenable: true) && IsSafeToOpenMenu())
            {
                OpenMenu();
                break;
            }

            yield return Wait.NextFrame;
        }

        menuOnceSafe = null;
    }

    /// <summary>By then every listener of the event has run, and the menu knows which page to open on.</summary>
    private static IEnumerator<Wait> ChangeAtEndOfFrame(Action<bool> change)
    {
        yield return Wait.EndOfFrame;
        change(false);
    }

    private void OpenMenu()
    {
        ChangeToMenuState(onlyWhenOpenable: true);
        PlaySfx(_menuOpenClip);
    }

    private void CloseMenu()
    {
        ChangeToGameplayState(onlyWhenClosable: true);
        PlaySfx(_menuCloseClip);
    }

    // Told by the machine, so that time also runs again when a gameplay page takes over from the open menu.
    private void OnSuperStateEntered(IActorState state)
    {
        if (menuState.IsStateActive())
            EventMessenger.Instance.Raise(new GamePausedEvent());
        else if (ingameUIStateMachine.PreviousState is MenuUIState)
            EventMessenger.Instance.Raise(new GameResumeEvent());
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        sceneEnterTime = Time.Now;
        if (gameplayState.IsStateActive())
            menuState.ExitState();
    }

    private void OnPlayerDied(PlayerDiedEvent died)
    {
        hasPlayerDied = true;
        ChangeToGameplayState(onlyWhenClosable: false);
    }

    private void OnBossKilled(BossKilledEvent killed) =>
        hasCinematicStarted |= killed.Boss.UniqueId == GameplayResources.Instance.BossIDMapper.FinalBoss.ID;

    private void OnPlayerExitResting(PlayerExitRestingEvent exit)
    {
        isPlayerResting = false;
        menuOpeningSafeTime = Time.Now + Durations.PostRestingMenuOpeningDelay;
    }

    private void OnPlayerAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked) =>
        menuOpeningSafeTime =
            Time.Now + Durations.AbilityMilestonUIOpeningDelay + Durations.PostMilestoneMenuOpeningThreshold;
}
