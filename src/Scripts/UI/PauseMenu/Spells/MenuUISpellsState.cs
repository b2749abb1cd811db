/*
 * Runs the spell page, keeping apart the slot being looked at, _selectedSlotButton, and the spell
 * in use, which is read from the player's attack component. Focus or a click leads to
 * SelectSpellSlotButton, which moves the highlight, fills the info panel and refreshes the confirm
 * button. The X button leads to ConfirmSpellSlotButton, which changes the spell in use. A slot
 * counts as seen once it is left or confirmed.
 */
using Engine.Audio;

/// <summary>The pause menu's page on which the player picks the spell to cast.</summary>
public sealed class MenuUISpellsState : MenuUIProgressState
{
    [Authored] private AudioClip? _confirmClip;

    private PlayerSecondaryAttack? _playerSecondaryAttack;
    private ButtonInteractableController? _buttonInteractableController;
    private SpellSlotButtonsContainer? _spellSlotButtonsContainer;
    private SpellInfo? _spellInfo;
    private SpellSlotButton? _selectedSlotButton;

    /// <summary>
    /// Worked out afresh at each read, so its answer changes as soon as ChangeMagicSpell has run.
    /// </summary>
    private SpellSlotButton? CurrentSpellButton =>
        _spellSlotButtonsContainer?.FindSpellSlotButton(_playerSecondaryAttack?.CurrentMagicSpell);

    /// <summary>
    /// Needs a chosen slot whose spell the player has and is not already using.
    /// </summary>
    private bool CanConfirm =>
        _selectedSlotButton?.TargetSpell is { } spell && _playerSecondaryAttack is { } attack
        && attack.IsMagicSpellAvaliable(spell) && spell != attack.CurrentMagicSpell;

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        _playerSecondaryAttack = PlayerLookup.Get<PlayerSecondaryAttack>();
        _buttonInteractableController = GetComponentInChildren<ButtonInteractableController>();
        // The container's Constructor fills SlotButtons, so it has to run before the loop below
        // hooks them up.
        _spellSlotButtonsContainer = GetComponentInChildren<SpellSlotButtonsContainer>()?.Constructor();
        _spellInfo = GetComponentInChildren<SpellInfo>();
        foreach (var button in _spellSlotButtonsContainer?.SlotButtons ?? [])
            button.ReportTo(this, SpellSlotButtonSelected, SpellSlotButtonClicked);
        // Nothing is chosen yet, so this starts the confirm button as not interactive.
        UpdateConfirmButtonInteraction();
        this.Listen<MagicSpellAddedEvent>(OnMagicSpellAdded);
    }

    public override void EnterState()
    {
        base.EnterState();
        _spellSlotButtonsContainer?.UpdateSpellButtons();
        // All signs are cleared first, so a spell changed since the last visit cannot leave two
        // slots marked as in use.
        foreach (var button in _spellSlotButtonsContainer?.SlotButtons ?? [])
            button.UnMarkButtonAsSelected();
        if (CurrentSpellButton is not { } current)
            return;

        current.MarkButtonAsSelected();

        // A controller's focus chooses for itself, maybe another slot; choosing here first would count this one seen.
        if (!UsesController)
            SelectSpellSlotButton(current);
    }

    public override void ExitState()
    {
        base.ExitState();
        // Leaving the page counts as leaving the slot, so the last one looked at is marked as seen
        // and the next visit starts with none chosen.
        ChangeSelectedSlotButton(null);
        StopDirectingHere();
    }

    /// <summary>
    /// The page opens only when the player has at least one spell and one is in use, besides what
    /// the base class asks.
    /// </summary>
    public override bool IsStateActive() =>
        _playerSecondaryAttack is { AvailableMagicSpells.Count: > 0, CurrentMagicSpell: not null } && base.IsStateActive();

    public override bool HasAnyNonDiscoveredContent() => _playerSecondaryAttack?.GetNonDiscoveredSpellsCount() > 0;

    public override void OnXButtonPressed() => ConfirmSpellSlotButton();

    /// <summary>
    /// Falls back on the first slot when no slot holds the spell in use, and gives null when there
    /// are no slots.
    /// </summary>
    protected override SceneObject? GetDynamicFocusObject() =>
        (CurrentSpellButton ?? _spellSlotButtonsContainer?.SlotButtons.FirstOrDefault())?.SceneObject;

    private static void UpdateButtonsMarkedState(SpellSlotButton? oldButton, SpellSlotButton newButton)
    {
        oldButton?.UnMarkButtonAsSelected();
        newButton.MarkButtonAsSelected();
    }

    private void SelectSpellSlotButton(SpellSlotButton button)
    {
        ChangeSelectedSlotButton(button);
        _spellInfo?.UpdatePanel(button.TargetSpell, _playerSecondaryAttack);
        UpdateConfirmButtonInteraction();
    }

    private void ChangeSelectedSlotButton(SpellSlotButton? button)
    {
        // Going from slot A to slot B marks A as seen, while choosing A again marks nothing. This
        // must precede MoveHighlight, which is handed the field by reference to move it on.
        if (_selectedSlotButton is { } left && left != button)
            MarkAsSeen(left);
        SpellSlotButton.MoveHighlight(ref _selectedSlotButton, button);
    }

    private void ConfirmSpellSlotButton()
    {
        // Checked again here because the X button calls this directly, whatever the state of the
        // confirm button on screen.
        if (!CanConfirm || _selectedSlotButton is not { } chosen)
            return;

        // Has to come before ChangeMagicSpell: afterwards CurrentSpellButton would already be the
        // new slot, and the old one would keep its sign.
        UpdateButtonsMarkedState(CurrentSpellButton, chosen);
        _playerSecondaryAttack?.ChangeMagicSpell(chosen.TargetSpell);
        MarkAsSeen(chosen);
        // The chosen spell is now the one in use, so CanConfirm turns false and the button is
        // switched off.
        UpdateConfirmButtonInteraction();
        sfxPlayer.PlayAudio(_confirmClip);
    }

    private void MarkAsSeen(SpellSlotButton button)
    {
        button.SetDiscoverWarningActive(false);
        _playerSecondaryAttack?.MarkMagicSpellAsDiscovered(button.TargetSpell);
        OnDiscoverableStateChanged();
    }

    private void UpdateConfirmButtonInteraction() => _buttonInteractableController?.SetButtonInteractive(CanConfirm);

    private void SpellSlotButtonSelected(SpellSlotButton button)
    {
        // Without a controller the focus alone does not choose, so passing over a slot does not
        // count it as seen.
        if (UsesController)
            SelectSpellSlotButton(button);
    }

    private void SpellSlotButtonClicked(SpellSlotButton button) => SelectSpellSlotButton(button);

    private void OnMagicSpellAdded(MagicSpellAddedEvent added)
    {
        // The remembered focus dates from before the first spell, when it was on a locked slot.
        ResetLastFocusedObject();
        menuUIState.SetDirectingState(this);
    }
}
