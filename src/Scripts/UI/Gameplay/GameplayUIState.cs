using Engine.UI;

/// <summary>
/// The in-game interface while the game is being played. Some of its pages are its own; the others come with each room,
/// under the object tagged LocalUI, and are null where the room has none.
/// </summary>
public sealed partial class GameplayUIState : UISuperState
{
    private readonly List<GameplayUISubState> gameplayUIStates = [];

    private bool _isConstructorInitialized;

    /// <summary>The page that faded out for one still to come, while it stays the current one.</summary>
    private UISubState? _madeWay;

    public GameplayUIDefaultState DefaultState { get; set; } = null!;

    public GameplayUIDeathState? DeathState { get; set; }

    public GameplayUILoadingTypeSelectionState? LoadingTypeSelectionState { get; set; }

    public GameplayUIRestingState? RestingState { get; set; }

    public GameplayUILevelUpState? LevelUpState { get; set; }

    public GameplayUILevelUpInfoState? LevelUpInfoState { get; set; }

    public GameplayUIMagicSpellShoppingState? MagicSpellShoppingState { get; set; }

    public GameplayUISkillItemShoppingState? SkillItemShoppingState { get; set; }

    public GameplayUISwordShoppingState? SwordShoppingState { get; set; }

    public GameplayUIMagicalHerbsShoppingState? MagicalHerbsShoppingState { get; set; }

    public GameplayUIDialogState? DialogState { get; set; }

    public GameplayUIMilestoneState? MilestoneState { get; set; }

    public GameplayUIObtainCharmState? ObtainCharmState { get; set; }

    public GameplayUIContinueAfterDeathState? ContinueAfterDeathState { get; set; }

    protected override UISubState InitState => DefaultState;

    public override void Constructor(
        IngameUIStateController ingameUIStateController, ActorStateMachine ingameUIStateMachine)
    {
        base.Constructor(ingameUIStateController, ingameUIStateMachine);
        DefaultState = GetAndInitializeUISubState<GameplayUIDefaultState>(SceneObject)!;
        DeathState = GetAndInitializeUISubState<GameplayUIDeathState>(SceneObject);
        LoadingTypeSelectionState = GetAndInitializeUISubState<GameplayUILoadingTypeSelectionState>(SceneObject);

        // A page that is no longer needed is let go only now, or its binding would bring it back.
        ObtainCharmState = GetAndInitializeUISubState<GameplayUIObtainCharmState>(SceneObject)
            is { IsSpent: false } charmPage ? charmPage : null;
        ContinueAfterDeathState = GetAndInitializeUISubState<GameplayUIContinueAfterDeathState>(SceneObject)
            is { IsSpent: false } afterDeathPage ? afterDeathPage : null;

        FindAndInitializeLocalUISubStates();
        _isConstructorInitialized = true;
    }

    /// <summary>Drops any page that is still waiting for its delay.</summary>
    public override void ExitState()
    {
        base.ExitState();
        StopAllRoutines();
    }

    /// <summary>
    /// Told by each of the rest's pages as it is left. Any page but the rest's own ends the rest, also one that cuts in
    /// over it, or the lamplighter would stay seated with nothing to stand up from.
    /// </summary>
    public void OnRestPageExited()
    {
        var page = GetCurrentSubState<UISubState>();
        if (page != RestingState && page != LevelUpState && page != LevelUpInfoState)
            EventMessenger.Instance.Raise(new PlayerExitRestingEvent());
    }

    public bool IsMenuOpenable() => GetCurrentSubState<GameplayUIDefaultState>() is not null;

    public bool IsCurrentStateReceiveBackButtonInput() => !IsMenuOpenable();

    public void ClearObtainCharmState() => ObtainCharmState = null;

    public void ClearContinueAfterDeathState() => ContinueAfterDeathState = null;

    protected override void SendEnteringEventToSubStates() =>
        gameplayUIStates.ForEach(static page => page.OrNull()?.OnSuperStateEntered());

    protected override void SendExitingEventToSubStates() =>
        gameplayUIStates.ForEach(static page => page.OrNull()?.OnSuperStateExited());

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (!_isConstructorInitialized)
            return;

        FindAndInitializeLocalUISubStates();
        LeaveThePageOfTheRoomLeft(next);
    }

    /// <summary>
    /// A room's pages go with the room. One of them left up, a conversation's or the rest's, would leave the game with
    /// no page at all in the next room: no HUD, no menu, the dark panel up and, from the rest's menu, the lamplighter
    /// seated for good. The page that stays with this interface takes over, whatever else this frame has changed.
    /// </summary>
    private void LeaveThePageOfTheRoomLeft(Scene next)
    {
        if (currentStateMachine.CurrentState is not UISubState page
            || (page.Exists() && (page.SceneObject.Scene == SceneObject.Scene || page.SceneObject.Scene == next)))
            return;

        currentStateMachine.ForceToChangeState(DefaultState);
    }

    private void FindAndInitializeLocalUISubStates()
    {
        ClearLocalUISubStates();
        var local = MultiSceneWorkflow.FindObjectWithTag(Tags.LocalUI, SceneLoader.ActiveScene);
        RestingState = GetAndInitializeUISubState<GameplayUIRestingState>(local);
        LevelUpState = GetAndInitializeUISubState<GameplayUILevelUpState>(local);
        LevelUpInfoState = GetAndInitializeUISubState<GameplayUILevelUpInfoState>(local);
        MagicSpellShoppingState = GetAndInitializeUISubState<GameplayUIMagicSpellShoppingState>(local);
        SkillItemShoppingState = GetAndInitializeUISubState<GameplayUISkillItemShoppingState>(local);
        MagicalHerbsShoppingState = GetAndInitializeUISubState<GameplayUIMagicalHerbsShoppingState>(local);
        SwordShoppingState = GetAndInitializeUISubState<GameplayUISwordShoppingState>(local);
        DialogState = GetAndInitializeUISubState<GameplayUIDialogState>(local);
        MilestoneState = GetAndInitializeUISubState<GameplayUIMilestoneState>(local);
    }

    /// <summary>
    /// Also when a room has gone: the pages of the room that was left are still alive as the next one becomes active,
    /// and would otherwise hold the whole of its interface until the room after.
    /// </summary>
    private void ClearLocalUISubStates() => gameplayUIStates.RemoveAll(static page => !page.Exists());

    private T? GetAndInitializeUISubState<T>(SceneObject? rootObject)
        where T : GameplayUISubState
    {
        var page = rootObject?.GetComponentInChildren<T>();
        if (page is null || gameplayUIStates.Contains(page))
            return page;

        gameplayUIStates.Add(page);
        ResetPanelAnchoredPosition(page.GetComponent<UiRect>());
        page.Constructor(this, currentStateMachine);
        return page;
    }
}
