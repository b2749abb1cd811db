/// <summary>
/// The achievements, as the game services show them, reached from the system page. It opens when they are asked for
/// it, which in play is only ever done from there.
/// </summary>
public sealed class MenuUIAchievementsState : MenuUISystemSubPage
{
    private AchievementList? _list;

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
        if (GetCurrentSubState<MenuUISystemState>() is not null)
            uiStateMachine.ChangeToState(this);
    }
}
