/*
 * Builds and widens one category's row of slots. The Constructor makes as many slots as the
 * category can ever have and shows those already open, so UnlockSlot merely reveals the next
 * hidden one. While there is room for more, a new-slot button with its hold action follows the
 * slots. The row's root is resized to match, some frames after each change.
 */
using Engine.UI;

/// <summary>One category's row of charm slots. Until it is full, it ends in the button that adds another.</summary>
[Requires(typeof(UiRect))]
public sealed class SkillItemStack : Behaviour, IUIStateInvisibleHandler
{
    [Authored] private UiRect _itemStack = null!;
    [Authored] private Template _slotButtonSource = null!;
    [Authored] private Template _newSlotButtonSource = null!;
    [Authored] private float _extraRootWidth = 26f;

    private PlayerSkillItemController? _playerSkillItemController;

    [Authored] public SkillItemCategory Category { get; private set; }

    public List<SkillItemSlotButton> SlotButtons { get; } = [];

    public SkillItemNewSlotButton? NewSlotButton { get; private set; }

    public ButtonHoldingAction? HoldingAction { get; private set; }

    /// <summary>The buttons that are shown, from left to right.</summary>
    public Selectable[] Selectables => _itemStack.GetComponentsInChildren<Selectable>();

    public void Constructor()
    {
        // Without a player the row stays empty, and NewSlotButton and HoldingAction stay null.
        if (PlayerLookup.Get<Player>() is not { } player)
            return;

        var charms = _playerSkillItemController = player.RequireComponent<PlayerSkillItemController>();
        var worn = charms.GetActiveItems(Category);
        for (var i = 0; i < player.DataContainer.SkillItemData.MaxSlotCountPerCategpry; i++)
        {
            var slot = _slotButtonSource.Instantiate(_itemStack.Transform).RequireComponent<SkillItemSlotButton>();
            slot.SceneObject.Name = $"{Category}{i + 1}";
            slot.Constructor(Category);
            // Fewer worn charms than slots is normal; the slots past the end of the list get null.
            slot.SetButtonItem(worn.ElementAtOrDefault(i));
            // With a maximum of 4 and 2 open slots, indexes 0 and 1 are shown while 2 and 3 wait
            // hidden.
            slot.SceneObject.SetActive(i < charms.GetSlotCount(Category));
            SlotButtons.Add(slot);
        }

        // The button is made after the slots so that it stands last in the row. A row that is full
        // from the start gets neither the button nor a hold action.
        if (!charms.IsSlotCapacityAtMax(Category))
            CreateNewSlotButton(charms);
        StartRoutine(UpdateRootRectWidth(framesToWait: 2));
    }

    public SkillItemSlotButton? UnlockSlot()
    {
        var slot = ActivateSlot();
        // This hides the button once the last slot is open.
        UpdateNewSlotsButtonState(NewSlotButton);
        StartRoutine(UpdateRootRectWidth(framesToWait: 1));
        return slot;
    }

    public void UpdateNewSlotButtonsVisualState() => NewSlotButton?.SetButtonActive(NewSlotButton.IsUpgradable());

    public void UpdateWarnings() => ShowMark(_playerSkillItemController?.GetNonDiscoveredItems(Category).Count > 0);

    /// <summary>
    /// The mark is taken down when the page goes out of sight; UpdateWarnings works it out again on
    /// entry.
    /// </summary>
    public void OnStateIsInvisible() => ShowMark(false);

    private void ShowMark(bool value) => GetComponent<NonDiscoverWarning>()?.SetActive(value);

    private void CreateNewSlotButton(PlayerSkillItemController charms)
    {
        var button = _newSlotButtonSource.Instantiate(_itemStack.Transform);
        NewSlotButton = button.RequireComponent<SkillItemNewSlotButton>();
        NewSlotButton.Constructor(Category, charms);
        HoldingAction = button.GetComponentInChildren<ButtonHoldingAction>();
    }

    private SkillItemSlotButton? ActivateSlot()
    {
        // Slots were added from left to right, so the first hidden one is next in line. The result
        // is null when all are open, and the page then stops there.
        var slot = SlotButtons.Find(static slot => !slot.SceneObject.IsActive);
        slot?.SceneObject.SetActive(true);
        return slot;
    }

    private void UpdateNewSlotsButtonState(SkillItemNewSlotButton? button) =>
        button?.SceneObject.SetActive(_playerSkillItemController?.IsSlotCapacityAtMax(Category) == false);

    private IEnumerator<Wait> UpdateRootRectWidth(int framesToWait)
    {
        for (var frame = 0; frame < framesToWait; frame++)
            yield return Wait.NextFrame;
        // The row's size is read after the wait, so that it includes the buttons just shown. A row
        // 200 wide with the default extra of 26 gives a root of 226.
        UIUtility.SetRectTransformWidth(RequireComponent<UiRect>(), _itemStack.Size.X + _extraRootWidth);
    }
}
