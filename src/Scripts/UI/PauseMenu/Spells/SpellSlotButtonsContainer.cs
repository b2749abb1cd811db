/*
 * Collects the spell slots beneath it, paints them by what the player has and links them for
 * movement with a controller. Constructor does the gathering and linking, and UpdateSpellButtons
 * repaints the slots at each entry to the page. Before Constructor has run SlotButtons is empty,
 * so the loops and searches find nothing.
 */
using Engine.UI;

/// <summary>The grid of spell slots, which a controller walks round row by row.</summary>
public sealed class SpellSlotButtonsContainer : Behaviour, IUIStateInvisibleHandler
{
    // A grid as wide as half its slots: two rows of an even number, a short third row of an odd one.
    private const int SlotsPerColumn = 2;

    [Authored] private UiRect _spellButtonsRoot = null!;

    private PlayerSecondaryAttack? _playerSecondaryAttack;

    public SpellSlotButton[] SlotButtons { get; private set; } = [];

    public SpellSlotButtonsContainer Constructor()
    {
        _playerSecondaryAttack = PlayerLookup.Get<PlayerSecondaryAttack>();
        SlotButtons = GetComponentsInChildren<SpellSlotButton>();
        // Each slot stores its authored look here, which ActivateButtons then needs to paint the
        // owned ones.
        Array.ForEach(SlotButtons, static button => button.Constructor());
        ActivateButtons();
        SetSpellButtonsNavigation();
        return this;
    }

    public void UpdateSpellButtons()
    {
        foreach (var button in SlotButtons)
        {
            // Without the player's component a spell counts as discovered and as not owned, so its
            // slot is locked and unmarked.
            var isDiscovered = _playerSecondaryAttack?.HasMagicAttackDiscovered(button.TargetSpell) ?? true;
            button.UpdateButton(IsOwned(button), isDiscovered);
        }
    }

    public SpellSlotButton? FindSpellSlotButton(PlayerMagicSpell? spell) =>
        Array.Find(SlotButtons, button => button.TargetSpell == spell);

    /// <summary>
    /// Clears only the marks on screen, not what the player has discovered; UpdateSpellButtons
    /// brings back those still due.
    /// </summary>
    public void OnStateIsInvisible() =>
        Array.ForEach(SlotButtons, static button => button.SetDiscoverWarningActive(false));

    private bool IsOwned(SpellSlotButton button) =>
        _playerSecondaryAttack?.IsMagicSpellAvaliable(button.TargetSpell) ?? false;

    private void ActivateButtons() => Array.ForEach(SlotButtons, button => button.ActivateButton(IsOwned(button)));

    private void SetSpellButtonsNavigation()
    {
        var slots = _spellButtonsRoot.GetComponentsInChildren<Selectable>();
        // An empty grid has no first or last slot, and slots[^1] would throw.
        if (slots.Length == 0)
            return;

        // Whole-number division sets the row length: 6 slots give rows of 3 and 3, while 7 also
        // give 3, hence rows of 3, 3 and 1.
        UIUtility.SetNavigationInOrder(slots, slots.Length / SlotsPerColumn);
        UIUtility.SetNavigationalHorizontalContinuity(slots[^1], slots[0]);
    }
}
