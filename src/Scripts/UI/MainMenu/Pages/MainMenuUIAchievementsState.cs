using Engine.UI;
using Orvex.Localization;

/// <summary>
/// Every achievement with the progress made on this machine. It stands in for the game services' own achievements
/// screen, and opens when they are asked for it, which on the title screen is only ever done from the main page.
/// </summary>
public sealed class MainMenuUIAchievementsState : MainMenuUISubState
{
    private const string EarnedCountKey = "achievementsEarned";

    [Authored] private CsvLocalizationBuilder? _texts;
    [Authored] private UiRect _listContent = null!;
    [Authored] private Template _rowTemplate = null!;
    [Authored] private Label? _earnedCount;

    private readonly List<AchievementRow> _rows = [];

    public IReadOnlyList<AchievementRow> Rows => _rows;

    public override void EnterState()
    {
        // The rows are made before the page takes its focus, which goes to the first of them.
        Refresh();
        base.EnterState();
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(mainMenuUIStateController.MainState);

    protected override SceneObject? GetFocusObject() => _rows.Count > 0 ? _rows[0].SceneObject : null;

    protected override void OnEnable()
    {
        this.Listen<AchievementsScreenRequestedEvent>(OnAchievementsScreenRequested);
        this.Listen<AchievementUnlockedEvent>(OnAchievementUnlocked);
        this.ListenToLanguage(Refresh);
    }

    private void OnAchievementsScreenRequested(AchievementsScreenRequestedEvent requested)
    {
        if (mainMenuUIStateController.GetCurrentSubState() is MainMenuUIMainState)
            uiStateMachine.ChangeToState(this);
    }

    /// <summary>Progress repaired from the saves may arrive while the page is open.</summary>
    private void OnAchievementUnlocked(AchievementUnlockedEvent unlocked) => Refresh();

    private void Refresh()
    {
        if (ServiceLocator.GetService<AchievementTracker>(false) is not { } tracker)
            return;

        var earned = 0;
        var index = 0;
        foreach (var achievement in tracker.Achievements)
        {
            RowAt(index++).Show(achievement, _texts);
            if (achievement.IsCompleted)
                earned++;
        }

        UIUtility.SetUIText(_earnedCount, string.Format(
            LocalizationManager.CurrentCultureInfo, LocaleManager.GetLocaleText(_texts, EarnedCountKey), earned, index));
    }

    private AchievementRow RowAt(int index)
    {
        if (index < _rows.Count)
            return _rows[index];

        var row = _rowTemplate.Instantiate(_listContent.Transform).RequireComponent<AchievementRow>();
        _rows.Add(row);
        UIUtility.SetNavigationInOrder([.. _rows.Select(one => one.RequireComponent<Selectable>())], columnCount: 1);
        return row;
    }
}
