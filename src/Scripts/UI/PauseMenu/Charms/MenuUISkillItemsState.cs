/*
 * Runs the charms page, where either a charm slot or a new-slot button can be chosen. The
 * Constructor has the rows build their buttons and then wires them up; choices arrive through
 * SlotButtonSelected and SlotButtonClicked and go to SelectSlotButton, which updates the panel and
 * the button hints. Both kinds of choice change in Highlight alone, and its callers pass at most
 * one button, so the two are never set together. The choice outlives ExitState, because the
 * selection page reads the slot's charm and category from here.
 */
using Engine.UI;

/// <summary>The pause menu's page of worn charms, with a row of slots for each category.</summary>
public sealed partial class MenuUISkillItemsState : MenuUIProgressState
{
    [Authored] private SkillItemStack _combatStack = null!;
    [Authored] private SkillItemStack _characterStack = null!;
    [Authored] private UiGroup? _changeButtonCG;
    [Authored] private UiGroup? _addButtonCG;

    private PlayerSkillItemController? _playerSkillItemController;
    private SkillItemInfo? _skillItemInfo;
    private SkillItemSlotButton? _selectedSlotButton;

    /// <summary>The charm in the chosen slot.</summary>
    public PlayerSkillItem? SelectedItem => _selectedSlotButton?.TargetItem;

    /// <summary>
    /// The selection page moves its own panel to this place, so that the description stands in the
    /// same spot on both pages.
    /// </summary>
    public UiRect? ItemInfoPanelRect => _skillItemInfo?.GetComponent<UiRect>();

    /// <summary>
    /// The array is built on the first read and then kept, so both rows must be assigned before
    /// that.
    /// </summary>
    private SkillItemStack[] Stacks => field ??= [_combatStack, _characterStack];

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        _playerSkillItemController = PlayerLookup.Get<PlayerSkillItemController>();
        _skillItemInfo = GetComponentInChildren<SkillItemInfo>();
        _skillItemInfo?.HidePanel();
        // The rows make their slots and new-slot buttons here, so this must run before the
        // listeners below are attached to them.
        foreach (var stack in Stacks)
            stack.Constructor();
        PrepareSlotAdding();
        WhileEnabled(() =>
        {
            foreach (var stack in Stacks)
            {
                foreach (var slot in stack.SlotButtons)
                    slot.ReportTo(this, SlotButtonSelected, SlotButtonClicked);
            }

            ListenToSlotAdding();
            this.Listen<SkillItemAddedEvent>(_ => menuUIState.SetDirectingState(this));
            this.Listen<ActiveSkillItemReplacedEvent>(OnActiveSkillItemReplaced);
            this.ListenToLanguage(ShowSelectedSlotAgain);
        });
        StartRoutine(AdjustAllSlotButtonsNavigations());
    }

    public override void EnterState()
    {
        base.EnterState();
        foreach (var stack in Stacks)
        {
            stack.UpdateNewSlotButtonsVisualState();
            stack.UpdateWarnings();
        }

        OnDiscoverableStateChanged();
        // Coming back from the selection page finds the earlier choice still set and keeps it. The
        // first combat slot is taken when neither kind of button is chosen, as after
        // OnSuperStateExited.
        if (_selectedSlotButton is null && _selectedNewSlotButton is null)
            SelectSlotButton(_combatStack.SlotButtons.FirstOrDefault());
    }

    public override void ExitState()
    {
        base.ExitState();
        SelectedHoldingAction?.Terminate();
        StopDirectingHere();
    }

    public override void OnSuperStateExited()
    {
        base.OnSuperStateExited();
        Highlight(slot: null, newSlot: null);
    }

    /// <summary>
    /// The page is inactive while the player has no charms; a missing controller gives null &gt; 0,
    /// which is false, and has the same result.
    /// </summary>
    public override bool IsStateActive() =>
        _playerSkillItemController?.GetAllAvailableItemCount() > 0 && base.IsStateActive();

    public override bool HasAnyNonDiscoveredContent() =>
        _playerSkillItemController?.GetAllNonDiscoveredItemsCount() > 0;

    public override void OnYButtonPressed()
    {
        // An empty slot may be changed too, but a new-slot button has no charm to choose.
        if (_selectedSlotButton is not null)
            ChangeWhenSafe(menuUIState.SkillItemSelectionSate);
    }

    /// <summary>
    /// Falls back to Combat when no slot is chosen, so the selection page has a category to list in
    /// any case.
    /// </summary>
    public SkillItemCategory GetStackCategory() => _selectedSlotButton?.Category ?? SkillItemCategory.Combat;

    public SkillItemStack? GetItemStack(SkillItemCategory category) => category switch
    {
        SkillItemCategory.Combat => _combatStack,
        SkillItemCategory.Character => _characterStack,
        _ => null,
    };

    protected override SceneObject? GetDynamicFocusObject() => _combatStack.SlotButtons.FirstOrDefault()?.SceneObject;

    private void SelectSlotButton(SkillItemSlotButton? button)
    {
        Highlight(button, newSlot: null);
        // Highlight has to run first, since SelectedItem reads the slot it sets. The slot's
        // category is passed so that an empty slot still gets its row's colour.
        _skillItemInfo?.UpdatePanel(SelectedItem, CharmInfoStatus.Menu, button?.Category);
        UpdateInteractionButtonState();
        _skillItemNewSlotAddingInfo?.SetPanelActive(false);
        _holdingHints?.HideHint();
    }

    /// <summary>
    /// The hold is checked before the highlights move, because SelectedHoldingAction depends on the
    /// button still chosen. Going from the combat row's new-slot button to the character row's ends
    /// the combat hold.
    /// </summary>
    private void Highlight(SkillItemSlotButton? slot, SkillItemNewSlotButton? newSlot)
    {
        // A hold belongs to the button on which it began; it must not open a slot in the other row.
        if (newSlot != _selectedNewSlotButton && !_isAddingSlot)
            SelectedHoldingAction?.Terminate();
        SkillItemSlotButton.MoveHighlight(ref _selectedSlotButton, slot);
        SkillItemNewSlotButton.MoveHighlight(ref _selectedNewSlotButton, newSlot);
    }

    /// <summary>
    /// A slot with a charm shows "change" and an empty one shows "add". With a new-slot button
    /// chosen, both conditions are false and neither is shown.
    /// </summary>
    private void UpdateInteractionButtonState()
    {
        UIUtility.SetCanvasGroupActive(_changeButtonCG, SelectedItem is not null);
        UIUtility.SetCanvasGroupActive(_addButtonCG, _selectedSlotButton is { TargetItem: null });
    }

    private IEnumerator<Wait> AdjustAllSlotButtonsNavigations()
    {
        const float searchAngle = 40f;

        // The rows are laid out late in the frame.
        yield return Wait.NextFrame;
        UIUtility.AutoSetClosestNavigation([.. _combatStack.Selectables, .. _characterStack.Selectables], searchAngle);
    }

    private void SlotButtonSelected(SkillItemSlotButton button)
    {
        if (UsesController)
            SelectSlotButton(button);
    }

    private void SlotButtonClicked(SkillItemSlotButton button) => SelectSlotButton(button);

    private void OnActiveSkillItemReplaced(ActiveSkillItemReplacedEvent replaced)
    {
        // The new charm goes into the slot chosen here, which is the one whose charm the selection
        // page handed over for replacement.
        _selectedSlotButton?.SetButtonItem(replaced.CurrentItem);
        ShowSelectedSlotAgain();
    }

    /// <summary>
    /// Choosing the same slot again rebuilds its texts and hints, which serves both a swapped charm
    /// and a change of language. It does nothing while a new-slot button is chosen.
    /// </summary>
    private void ShowSelectedSlotAgain()
    {
        if (_selectedSlotButton is not null)
            SelectSlotButton(_selectedSlotButton);
    }
}
