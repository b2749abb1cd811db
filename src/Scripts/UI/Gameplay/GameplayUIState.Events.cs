public sealed partial class GameplayUIState
{
    private static SpecialDurations Durations => GameplayResources.Instance.SpecialDurations;

    /// <summary>Whether learning this ability opens the room's milestone page.</summary>
    public static bool IsMilestone(string? ability) =>
        ability is PlayerUnlockableAbility.Glide or PlayerUnlockableAbility.DoubleJump
            or PlayerUnlockableAbility.SwimUnderwater or PlayerUnlockableAbility.WallClimb;

    protected override void OnEnable()
    {
        this.ListenToActiveScene(OnActiveSceneChanged);
        this.ListenToUnloadedScene(_ => ClearLocalUISubStates());
        this.Listen<PlayerEnterRestingEvent>(_ => Interrupt(RestEnteringRoutine()));
        this.Listen<DialogueStartedEvent>(_ => TakeOverWith(DialogState));
        this.Listen<DialogueEndedEvent>(_ => currentStateMachine.ChangeToState(DefaultState));
        this.Listen<PlayerDiedEvent>(OnPlayerDied);
        this.Listen<MagicSpellShoppingStartedEvent>(_ => Interrupt(MagicSpellShoppingState));
        this.Listen<SkillItemShoppingStartedEvent>(_ => Interrupt(SkillItemShoppingState));
        this.Listen<WeaponShoppingStartedEvent>(_ => Interrupt(SwordShoppingState));
        this.Listen<HerbsShoppingStartedEvent>(_ => Interrupt(MagicalHerbsShoppingState));
        this.Listen<BossFightWarningOpeningEvent>(_ => ChangeToMilestoneState());
        this.Listen<MagicSpellAddedEvent>(OnMagicSpellAdded);
        this.Listen<ContinueFromCinematicEvent>(OnContinueFromCinematic);
        this.Listen<PlayerAbilityUnlockedEvent>(OnPlayerAbilityUnlocked);
        this.Listen<SkillItemAddedEvent>(OnSkillItemAdded);
        this.Listen<PlayerSpawnedAtSavePointEvent>(OnPlayerSpawnedAtSavePoint);
    }

    private void OnPlayerDied(PlayerDiedEvent died)
    {
        // A page still on its way would replace the death page, and with it the only way on; so would one that came
        // in this same frame, such as the first charm's, if the death page waited for the next.
        StopAllRoutines();
        TakeOver();
        currentStateMachine.ForceToChangeState(DeathState);
    }

    private void OnMagicSpellAdded(MagicSpellAddedEvent added)
    {
        if (added.TotalAvailableSpellCount == 1)
            ChangeToMilestoneState();
    }

    private void OnContinueFromCinematic(ContinueFromCinematicEvent returned)
    {
        if (returned.CinematicSceneName == GameplayResources.Instance.SceneNames.DefaultEndingCinematicSceneName)
            ChangeToMilestoneState();
    }

    private void OnPlayerAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (IsMilestone(unlocked.UnlockedAbility))
            Interrupt(ChangeToMilestoneStateDelayed());
    }

    private void OnSkillItemAdded(SkillItemAddedEvent added)
    {
        if (added.TotalAvailableSkillItemCount == 1)
            Interrupt(ObtainCharmState);
    }

    private void OnPlayerSpawnedAtSavePoint(PlayerSpawnedAtSavePointEvent spawned)
    {
        if (spawned.ShowAfterDeathInfo)
            Interrupt(ChangeToContinueAfterDeathStateDelayed());
    }

    private void ChangeToMilestoneState() => Interrupt(MilestoneState);

    private IEnumerator<Wait> RestEnteringRoutine()
    {
        yield return Wait.Seconds(Durations.RestEnteringDelay);
        ShowInstead(RestingState);
    }

    private IEnumerator<Wait> ChangeToMilestoneStateDelayed()
    {
        yield return Wait.Seconds(Durations.AbilityMilestonUIOpeningDelay);
        ShowInstead(MilestoneState);
    }

    private IEnumerator<Wait> ChangeToContinueAfterDeathStateDelayed()
    {
        yield return Wait.Seconds(Durations.SpawningOnRestPointEventDelay);
        ShowInstead(ContinueAfterDeathState);
    }

    private void TakeOverWith(GameplayUISubState? page)
    {
        TakeOver();
        currentStateMachine.ChangeToState(page);
    }

    private void Interrupt(GameplayUISubState? page)
    {
        TakeOverAndExitCurrent();
        ShowInstead(page);
    }

    private void Interrupt(IEnumerator<Wait> delayedChange)
    {
        TakeOverAndExitCurrent();
        StartRoutine(delayedChange);
    }

    /// <summary>The page fades out but stays the current one, so the next change exits it once more.</summary>
    private void TakeOverAndExitCurrent()
    {
        TakeOver();
        _madeWay = GetCurrentSubState<UISubState>();
        _madeWay?.ExitState();
    }

    /// <summary>
    /// Shows the page that the current one made way for. Where there is none in this room, or it is the current page
    /// already, the page that made way comes back, or the rest's menu would stay hidden with the lamplighter seated.
    /// </summary>
    private void ShowInstead(GameplayUISubState? page)
    {
        var madeWay = _madeWay;
        _madeWay = null;
        if (!currentStateMachine.ChangeToState(page) && madeWay is not null && GetCurrentSubState<UISubState>() == madeWay)
            madeWay.EnterState();
    }

    private void TakeOver()
    {
        if (_isConstructorInitialized)
            ingameUIStateMachine.ChangeToState(this);
    }
}
