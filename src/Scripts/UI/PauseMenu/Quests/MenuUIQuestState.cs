/*
 * Joins the quest page's filter tabs, quest list and detail panel. Switching a tab on filters the
 * list; the list then raises ButtonsFiltered, which picks a button and fills the panel through
 * SelectQuestButton. _activeQuestButton is the quest on show, while _directingQuestButton is the
 * one to open on after news of a quest. Constructor has to run first, as it builds the tabs and
 * buttons and hooks up the events they raise.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>The pause menu's page of accepted quests. A quest counts as seen once it is left.</summary>
public sealed class MenuUIQuestState : MenuUIProgressState
{
    [Authored] private QuestContainer questContainer = null!;
    [Authored] private AudioClip? _tabSelectionClip;
    /// <summary>
    /// Compared with the time since the page was entered: at 0.05, a tab change after 0.02 is
    /// silent and one after 0.2 is heard.
    /// </summary>
    [Authored] private float _firstSfxPlayintThreshold = 0.05f;
    [Authored] private QuestDisplayFilter _defaultFilter = QuestDisplayFilter.Active;
    [Authored] private QuestFilteringController _filteringController = null!;
    [Authored] private QuestList _questList = null!;
    [Authored] private QuestInfo _questInfo = null!;
    [Authored] private SceneObject? _emptyNotice;

    private QuestTrackingManager? _questTrackingManager;
    private QuestButton? _activeQuestButton;
    private QuestButton? _directingQuestButton;

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        _questTrackingManager = ServiceLocator.GetService<QuestTrackingManager>(false);
        foreach (var tab in _filteringController.Constructor().FilteringButtons)
        {
            tab.QuestFilterToggled += QuestFilterToggled;
            WhenDisabled(heard => heard.QuestFilterToggled -= QuestFilterToggled, tab);
        }

        // Covers the quests already accepted; one that starts later gets its button and its
        // listeners in OnQuestStatusChanged.
        foreach (var button in _questList.Constructor(_questTrackingManager).QuestButtons)
            ListenTo(button);
        _questList.ButtonsFiltered += ButtonsFiltered;
        WhenDisabled(list => list.ButtonsFiltered -= ButtonsFiltered, _questList);
        this.Listen<QuestStatusChangedEvent>(OnQuestStatusChanged);
    }

    public override void EnterState()
    {
        if (HasDirectingExpired)
            _directingQuestButton = null;
        // Done before the list is filtered, so that ButtonsFiltered finds this quest already
        // active and keeps it instead of taking the first one shown.
        if (_directingQuestButton is not null)
            ChangeActiveButton(_directingQuestButton);

        base.EnterState();
        // Opens the tab on which the directing quest is listed. Completion is tested first, so a
        // quest both started and completed opens Completed; with no directing quest the default
        // filter applies.
        var filter = _directingQuestButton?.TargetQuestData switch
        {
            { HasCompleted: true } => QuestDisplayFilter.Completed,
            { HasStarted: true } => QuestDisplayFilter.Active,
            _ => _defaultFilter,
        };
        // Filters directly, so the list is right even when the wanted tab is already on and
        // reports no change. If the tab does change, QuestFilterToggled filters again with the
        // same value.
        _questList.DisplayQuestButtons(filter);
        _filteringController.ChangeToggle(filter);
        StartRoutine(Centre(_activeQuestButton));
    }

    public override void ExitState()
    {
        base.ExitState();
        // The quest on show counts as seen on leaving, but stays in _activeQuestButton, so coming
        // back from another page can keep it.
        DisableActiveButtonDiscoverWarning();
        if (_directingQuestButton is null)
            return;

        _directingQuestButton = null;
        menuUIState.ResetDirectionState();
    }

    public override void OnSuperStateExited()
    {
        base.OnSuperStateExited();
        // Forgets the quest that ExitState left in place, so the next opening of the menu starts
        // from the directing quest or the first one listed.
        ChangeActiveButton(null);
    }

    public override bool IsStateActive() =>
        _questTrackingManager?.HasAnyValidAvailableQuestData() == true && base.IsStateActive();

    /// <summary>
    /// Without a manager the comparison with null gives false, so no news is reported.
    /// </summary>
    public override bool HasAnyNonDiscoveredContent() => _questTrackingManager?.GetAllNonDiscoveredQuestCount() > 0;

    public override void OnDpadRightPressed()
    {
        if (IsSafeToProcessInputs())
            _filteringController.MoveNextToggle();
    }

    public override void OnDpadLeftPressed()
    {
        if (IsSafeToProcessInputs())
            _filteringController.MovePreviousToggle();
    }

    protected override bool OverrideLastFocusedObject() => true;

    // None until the list is filtered for this visit: a quest that merely had the focus would count as seen.
    protected override SceneObject? GetDynamicFocusObject() => _activeQuestButton?.SceneObject;

    private void ListenTo(QuestButton? button) => button?.ReportTo(this, QuestButtonSelected, QuestButtonClicked);

    private void ButtonsFiltered()
    {
        // A chosen quest that passes the new filter stays chosen; otherwise the first one shown
        // takes its place. With none shown the result is null, which brings up the empty notice
        // and hides the panel.
        var button = _activeQuestButton is { SceneObject.IsActive: true } kept
            ? kept
            : _questList.GetFirstActiveQuestButton();
        _emptyNotice?.SetActive(button is null);
        SelectQuestButton(button);
        button?.FocusSilently();
    }

    private void SelectQuestButton(QuestButton? button)
    {
        ChangeActiveButton(button);
        // Needs both the progress data and a quest of the same id in the container; if either is
        // missing the panel is hidden.
        if (button?.TargetQuestData is { } data && questContainer.GetItemById(data.Id) is { } quest)
            _questInfo.DisplayContent(quest, data);
        else
            _questInfo.HideAllContent();
    }

    private void ChangeActiveButton(QuestButton? button)
    {
        // Has to come before the field is changed, because the call reads it to know which quest
        // was left. Choosing the same button again does not mark its quest as seen.
        if (button != _activeQuestButton)
            DisableActiveButtonDiscoverWarning();
        _activeQuestButton?.Deselect();
        _activeQuestButton = button;
        button?.Select();
        ResetLastFocusedObject();
    }

    private void DisableActiveButtonDiscoverWarning()
    {
        if (_activeQuestButton is not { } button)
            return;

        button.SetDiscoverWarningActive(false);
        _questTrackingManager?.MarkQuestAsDiscovered(button.TargetQuestData);
        OnDiscoverableStateChanged();
    }

    /// <summary>
    /// The button is fixed when the routine is made, so a choice that changes during the one-frame
    /// wait is not followed.
    /// </summary>
    private IEnumerator<Wait> Centre(QuestButton? button)
    {
        yield return Wait.NextFrame;
        _questList.GetComponent<AutoScrollToSelection>()?.MoveContentToCenter(button?.Selectable.UiRect);
    }

    private void QuestFilterToggled(QuestFilteringButton tab)
    {
        // A change of filter can report twice, once from the tab going off and once from the one
        // going on; only the latter may filter.
        if (!tab.Toggle.IsOn)
            return;

        _questList.FilterButtons(tab.DisplayFilter);
        _filteringController.UpdateSelectionVisuals(tab);
        StartRoutine(Centre(_activeQuestButton));
        PlayAfterEntry(_tabSelectionClip, _firstSfxPlayintThreshold);
    }

    private void QuestButtonSelected(QuestButton button)
    {
        // On a controller, moving the focus is itself the choice; with other devices the focus
        // changes nothing and a click chooses.
        if (UsesController)
            SelectQuestButton(button);
    }

    private void QuestButtonClicked(QuestButton button) => SelectQuestButton(button);

    private void OnQuestStatusChanged(QuestStatusChangedEvent change)
    {
        var data = change.QuestData;
        var button = _questList.FindQuestButton(data);
        // CreateQuestButton gives null for a quest that has not started, which ListenTo accepts
        // and the next check ends on.
        if (button is null)
            ListenTo(button = _questList.CreateQuestButton(data));
        if (button is null)
            return;

        button.UpdateStatus(data);
        button.SetDiscoverWarningActive(_questTrackingManager?.HasQuestDiscovered(data) == false);
        // Progress on a running quest updates its button and goes no further. A quest without any
        // value yet, or a completed one, makes the menu open here on that quest.
        if (data.HasAnyValue() && !data.HasCompleted)
            return;

        menuUIState.SetDirectingState(this);
        _directingQuestButton = button;
    }
}
