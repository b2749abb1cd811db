/// <summary>
/// The achievements, as the game services show them. It opens when they are asked for it, which on the title screen
/// is only ever done from the main page.
/// </summary>
public sealed class MainMenuUIAchievementsState : MainMenuUIMainSubPage
{
    private AchievementList? _list;

    public IReadOnlyList<AchievementRow> Rows => List.Rows;

    // Asked for by the menu before the page itself has been created.
    private AchievementList List => _list ??= RequireComponent<AchievementList>();

    public override void EnterState()
    {
        // The rows are made before the page takes its focus, which goes to the first of them.
        List.Refresh();
        base.EnterState();
    }

    protected override SceneObject? GetFocusObject() => List.FirstRow;

    protected override void OnEnable() => this.Listen<AchievementsScreenRequestedEvent>(OnAchievementsScreenRequested);

    private void OnAchievementsScreenRequested(AchievementsScreenRequestedEvent requested)
    {
        if (mainMenuUIStateController.GetCurrentSubState() is MainMenuUIMainState)
            uiStateMachine.ChangeToState(this);
    }
}
