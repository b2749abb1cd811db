/// <summary>A button for every accepted quest, of which a filter shows some.</summary>
public sealed class QuestList : ChoiceList<QuestButton>
{
    private QuestTrackingManager? _questTrackingManager;

    /// <summary>
    /// Raised after visibility and navigation are settled, so a listener can ask at once for the
    /// first button shown.
    /// </summary>
    public event Action? ButtonsFiltered;

    public IReadOnlyList<QuestButton> QuestButtons => Buttons;

    public QuestList Constructor(QuestTrackingManager? questTrackingManager)
    {
        _questTrackingManager = questTrackingManager;
        // Without a manager the list simply starts empty.
        foreach (var data in questTrackingManager?.AvailableQuestData ?? [])
            CreateQuestButton(data);
        SetScrollListComponentsActive(false);
        return this;
    }

    /// <summary>
    /// The start is checked before AddButton, so a quest that has not started leaves no stray
    /// button behind.
    /// </summary>
    public QuestButton? CreateQuestButton(QuestData data) => data.HasStarted ? AddButton().Constructor(data) : null;

    public void DisplayQuestButtons(QuestDisplayFilter filter)
    {
        // The marks are set anew at each visit, because leaving a quest clears its mark; without a
        // manager none is shown.
        foreach (var button in Buttons)
            button.SetDiscoverWarningActive(_questTrackingManager?.HasQuestDiscovered(button.TargetQuestData) == false);
        FilterButtons(filter);
        SetScrollListComponentsActive(true);
    }

    public void FilterButtons(QuestDisplayFilter filter)
    {
        foreach (var button in Buttons)
        {
            // Each quest belongs to just one of the two groups: one ready to turn in but not
            // completed is still listed under Active. All shows both.
            var own = button.TargetQuestData.HasCompleted ? QuestDisplayFilter.Completed : QuestDisplayFilter.Active;
            button.SceneObject.SetActive(filter == QuestDisplayFilter.All || filter == own);
        }

        AssingQuestButtonNavaigations();
        ButtonsFiltered?.Invoke();
    }

    public QuestButton? GetFirstActiveQuestButton() => Buttons.Find(static button => button.SceneObject.IsActive);

    /// <summary>
    /// Compared by id, so a different QuestData object for the same quest still finds its button.
    /// </summary>
    public QuestButton? FindQuestButton(QuestData data) => Buttons.Find(button => button.TargetQuestData.Id == data.Id);

    protected override void OnEnable() =>
        this.ListenToLanguage(() => Buttons.ForEach(static button => button.UpdateButtonName()));

    private void AssingQuestButtonNavaigations() => LinkShownButtons();
}
