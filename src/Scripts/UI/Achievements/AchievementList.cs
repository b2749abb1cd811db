using Engine.UI;
using Orvex.Localization;

/// <summary>
/// Every achievement with the progress made on this machine, one row each, and how many are earned. It stands in for
/// the game services' own achievements screen, on the title screen and in the pause menu alike.
/// </summary>
public sealed class AchievementList : Behaviour
{
    private const string EarnedCountKey = "achievementsEarned";

    [Authored] private CsvLocalizationBuilder? _texts;
    [Authored] private UiRect _listContent = null!;
    [Authored] private Template _rowTemplate = null!;
    [Authored] private Label? _earnedCount;

    private readonly List<AchievementRow> _rows = [];

    public IReadOnlyList<AchievementRow> Rows => _rows;

    public SceneObject? FirstRow => _rows.Count > 0 ? _rows[0].SceneObject : null;

    public void Refresh()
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

    protected override void OnEnable()
    {
        // Progress repaired from the saves may arrive while the list is shown.
        this.Listen<AchievementUnlockedEvent>(_ => Refresh());
        this.ListenToLanguage(Refresh);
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
