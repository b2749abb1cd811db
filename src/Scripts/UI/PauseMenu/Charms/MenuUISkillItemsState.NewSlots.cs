/*
 * Adds charm slots by holding a button. Choosing a row's new-slot button shows the shard count,
 * and pressing X starts that row's hold if a slot can be opened. A completed hold asks the
 * player's controller to unlock the slot, and the unlock event then opens it in the row, chooses
 * it and plays the effect. The hold is looked up from the chosen button, so it follows each change
 * of choice.
 */
using Engine.Audio;

public sealed partial class MenuUISkillItemsState
{
    private static readonly Vector3 SlotFxScale = new(1.05f, 1.05f, 1f);

    [Authored] private HoldButtonHint? _holdingHints;
    [Authored] private ButtonFxController? _slotFx;
    [Authored] private AudioClip? _newSlotClip;

    private SkillItemNewSlotAddingInfo? _skillItemNewSlotAddingInfo;
    private SkillItemNewSlotButton? _selectedNewSlotButton;
    private bool _isAddingSlot;

    private static GameEventFlagController Flags => ServiceLocator.GetService<GameplayManager>().GameEventFlags;

    private ButtonHoldingAction? SelectedHoldingAction =>
        _selectedNewSlotButton is { } button ? GetItemStack(button.Category)?.HoldingAction : null;

    public override void OnXButtonPressed()
    {
        // The check shakes the button when there are too few shards, so it has an effect even
        // where the method then returns. With no new-slot button chosen it yields null, which also
        // returns.
        if (!IsSafeToProcessInputs() || _selectedNewSlotButton?.CheckUpgradableCondition() != true)
            return;

        SelectedHoldingAction?.Hold();
        _holdingHints?.ShowHint();
    }

    public override void OnXButtonReleased() => SelectedHoldingAction?.Release();

    private void PrepareSlotAdding()
    {
        _skillItemNewSlotAddingInfo = GetComponentInChildren<SkillItemNewSlotAddingInfo>();
        _skillItemNewSlotAddingInfo?.SetPanelActive(false);
        // The hint is wanted until the first completed hold sets the flag.
        _holdingHints?.SetCondition(static () => !Flags.HasSeenCharmSlotAddingHint);
    }

    private void ListenToSlotAdding()
    {
        foreach (var stack in Stacks)
        {
            stack.NewSlotButton?.ReportTo(this, NewSlotButtonSelected, NewSlotButtonClicked);
            this.ListenToHold(stack.HoldingAction, ButtonHoldingCompleted);
        }

        this.Listen<SkillItemSlotUnlockedEvent>(
            unlocked => UnlockNewSlotObject((SkillItemCategory)unlocked.SlotData.CategoryId));
    }

    private void SelectNewSlotButton(SkillItemNewSlotButton button)
    {
        Highlight(slot: null, button);
        _skillItemInfo?.HidePanel();
        UpdateInteractionButtonState();
        _skillItemNewSlotAddingInfo?.UpdatePanel(
            _playerSkillItemController?.RemainingExpandChunks ?? 0, button.IsUpgradable());
    }

    private void NewSlotButtonSelected(SkillItemNewSlotButton button)
    {
        if (UsesController)
            SelectNewSlotButton(button);
    }

    private void NewSlotButtonClicked(SkillItemNewSlotButton button) => SelectNewSlotButton(button);

    private void ButtonHoldingCompleted()
    {
        if (_selectedNewSlotButton is not { } button)
            return;

        // Unlocking can raise the event before it returns, and its handler moves the choice to the
        // new slot. The flag keeps Highlight from terminating the hold whose completion is still
        // being handled here.
        _isAddingSlot = true;
        _playerSkillItemController?.UnlockItemSlot(button.Category);
        _isAddingSlot = false;
        _holdingHints?.HideHint();
        Flags.MarkCharmSlotAddingHintSeen();
    }

    private void UnlockNewSlotObject(SkillItemCategory category)
    {
        if (GetItemStack(category)?.UnlockSlot() is not { } slot)
            return;

        // The shard count is not kept per category, so opening a slot in one row can change what
        // the other row's button may do.
        Array.ForEach(Stacks, static stack => stack.UpdateNewSlotButtonsVisualState());
        SelectSlotButton(slot);
        SelectFocusObject(slot.SceneObject);
        StartRoutine(AdjustAllSlotButtonsNavigations());
        StartRoutine(PlayNewSlotFxDelayed(slot));
    }

    private IEnumerator<Wait> PlayNewSlotFxDelayed(SkillItemSlotButton slot)
    {
        // The new slot gets its place late in the frame, so its position is read after the wait.
        yield return Wait.NextFrame;
        _slotFx?.PlayFx(slot.Transform.Position, SlotFxScale);
        sfxPlayer.PlayAudio(_newSlotClip);
    }
}
