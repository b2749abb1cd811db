/*
 * Offers the charms for the slot that is chosen on the charms page and swaps the picked one in.
 * EnterState reads that page's category and worn charm, fills the list, and chooses the matching
 * entry. Focus or a click then moves the choice through SelectListButton, which refreshes the
 * description and the use button together. Confirming hands the old and the new charm to the
 * player's controller; confirming and going back both end in ReturnToCharms. The charms page must
 * keep its chosen slot while this page is open, since it is read again on confirming.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>Lists the charms that fit the slot chosen on the charms page, and puts one of them into it.</summary>
public sealed class MenuUISkillItemSelectionState : MenuUISubState
{
    [Authored] private ButtonInteractableController _useButton = null!;
    [Authored] private AutoScrollToSelection _autoScrollToSelection = null!;
    [Authored] private AudioClip? _confirmClip;
    [Authored] private AudioClip? _menuBackSfx;

    private SkillItemSelectionList _skillItemSelectionList = null!;
    private SkillItemInfo? _skillItemInfo;
    private PlayerSkillItemController? _playerSkillItemController;
    private SkillItemSelectionListButton? _selectedListButton;

    private MenuUISkillItemsState CharmsPage => menuUIState.SkillItemsState;

    private PlayerSkillItem? SelectedItem => _selectedListButton?.SkillItem;

    /// <summary>
    /// Without a controller the comparison is null == false, which is false, so the use button
    /// stays off.
    /// </summary>
    private bool CanUseSelectedItem => _playerSkillItemController?.IsItemActive(SelectedItem) == false;

    private bool UsesController => inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller;

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        _playerSkillItemController = PlayerLookup.Get<PlayerSkillItemController>();
        _skillItemInfo = GetComponentInChildren<SkillItemInfo>();
        // The list makes its buttons in its own Constructor, so this must come before the wiring
        // below, which walks through ListButtons.
        _skillItemSelectionList = _autoScrollToSelection.RequireComponent<SkillItemSelectionList>().Constructor();
        WhileEnabled(() =>
        {
            foreach (var button in _skillItemSelectionList.ListButtons)
                button.ReportTo(this, ListButtonSelected, ListButtonClicked);
        });
    }

    public override void EnterState()
    {
        base.EnterState();
        _skillItemInfo?.UpdatePanelPosition(CharmsPage.ItemInfoPanelRect);
        _skillItemSelectionList.DisplayAvailableItemButtons(CharmsPage.GetStackCategory());
        // FindButton looks at shown buttons, so the list has to be filled first. An empty slot has
        // a null charm, which matches the leading entry for none; that entry is also the fallback.
        var target = _skillItemSelectionList.FindButton(CharmsPage.SelectedItem)
            ?? _skillItemSelectionList.ListButtons[0];
        SelectListButton(target);
        StartRoutine(MoveScrollToSelectedButton(target));
    }

    public override void ExitState()
    {
        base.ExitState();
        // Clearing the choice also marks the last chosen charm as discovered, because leaving for
        // null counts as leaving.
        SetSelectedListButton(null);
    }

    public override bool IsCurrentStateClosable() => false;

    public override void OnXButtonPressed()
    {
        if (!IsSafeToProcessInputs() || !CanUseSelectedItem)
            return;

        // The swap comes before the return, because ExitState clears the choice and SelectedItem
        // would then be null.
        _playerSkillItemController?.ReplaceActiveSkillItem(CharmsPage.SelectedItem, SelectedItem);
        ReturnToCharms(_confirmClip);
    }

    public override void OnBackButtonPressed()
    {
        if (IsSafeToProcessInputs())
            ReturnToCharms(_menuBackSfx);
    }

    /// <summary>Only a change of device finds one: the entry that a finger left chosen.</summary>
    protected override SceneObject? GetDynamicFocusObject() => _selectedListButton?.SceneObject;

    private void ReturnToCharms(AudioClip? clip)
    {
        ResetLastFocusedObject();
        uiStateMachine.ChangeToState(CharmsPage);
        sfxPlayer.PlayAudio(clip);
    }

    private IEnumerator<Wait> MoveScrollToSelectedButton(SkillItemSelectionListButton button)
    {
        yield return Wait.NextFrame;
        _autoScrollToSelection.MoveContentToCenter(button.Selectable.UiRect);
        if (UsesController)
            button.FocusSilently();
    }

    private void SelectListButton(SkillItemSelectionListButton button)
    {
        SetSelectedListButton(button);
        _skillItemInfo?.UpdatePanel(SelectedItem, CharmInfoStatus.Selection, CharmsPage.GetStackCategory());
        _useButton.SetButtonInteractive(CanUseSelectedItem);
    }

    /// <summary>
    /// An entry counts as seen when the choice leaves it, not when it arrives. Going from A to B
    /// clears A's mark and keeps B's; choosing A again while it is chosen changes no mark.
    /// </summary>
    private void SetSelectedListButton(SkillItemSelectionListButton? button)
    {
        if (_selectedListButton is { } left && left != button)
        {
            left.SetDiscoverWarningActive(false);
            _playerSkillItemController?.MarkItemAsDiscovered(left.SkillItem);
        }

        SkillItemSelectionListButton.MoveHighlight(ref _selectedListButton, button);
    }

    private void ListButtonSelected(SkillItemSelectionListButton button)
    {
        // Focus alone makes a choice with a controller; with other devices it takes a click.
        if (UsesController)
            SelectListButton(button);
    }

    private void ListButtonClicked(SkillItemSelectionListButton button) => SelectListButton(button);
}
