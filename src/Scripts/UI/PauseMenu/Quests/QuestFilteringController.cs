using Engine.UI;

/// <summary>The tabs that filter the quests, in the order of <see cref="QuestDisplayFilter"/>.</summary>
public sealed class QuestFilteringController : TabRow<QuestFilteringButton>
{
    public QuestFilteringButton[] FilteringButtons => Tabs;

    public QuestFilteringController Constructor()
    {
        CollectTabs(static tab => tab.Constructor());
        StartRoutine(LayOut());
        return this;
    }

    public void ChangeToggle(QuestDisplayFilter filter) => Tabs[(int)filter].Toggle.IsOn = true;

    protected override void OnEnable() => this.ListenToLanguage(() => StartRoutine(LayOut()));

    private IEnumerator<Wait> LayOut()
    {
        // By then the labels are in the new language.
        yield return Wait.EndOfFrame;
        Array.ForEach(Tabs, static tab => tab.UpdateButtonMargins());
        Layout.Apply(RequireComponent<UiRect>());
        if (GetActiveButton() is { } chosen)
            UpdateSelectionVisuals(chosen);
    }
}
