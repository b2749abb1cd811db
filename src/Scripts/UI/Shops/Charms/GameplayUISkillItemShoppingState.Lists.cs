/*
 * Runs the upgrade side of the charm shop, where two lists, one per category, share a single tab
 * and a row of filters. Choosing the tab refreshes the current list and switches on the first
 * usable filter; the filter's event then arrives at ItemCategoryFiltered, which swaps the lists,
 * restores the slot last chosen there and refreshes the page. CurrentList follows
 * _currentSkillItemCategory, so the order in which that field and the lists change matters
 * throughout.
 */
using Engine.UI;

public sealed partial class GameplayUISkillItemShoppingState
{
    private const SkillItemCategory _defaultSkillItemCategory = SkillItemCategory.Combat;

    /// <summary>A change of tab also switches a filter on, and the two should make one sound.</summary>
    private const float QuietAfterTabChange = 0.1f;

    /// <summary>
    /// Remembers, for each category, the index of the line last chosen, so that coming back to a
    /// filter returns to the same line.
    /// </summary>
    private readonly Dictionary<SkillItemCategory, int> _skillItemButtonSiblingIndex = [];

    [Authored] private UpgradableSkillItemSlotContainer _combatSlotContainer = null!;
    [Authored] private UpgradableSkillItemSlotContainer _characterSlotContainer = null!;
    [Authored] private UpgradableSkillItemCategoryController _skillItemCategoryController = null!;
    [Authored] private UpgradableSkillItemInfo _upgradableSkillItemInfo = null!;
    [Authored] private UpgradableSkillItemNextLevelInfo _nextLevelInfo = null!;
    [Authored] private UiGroup? _listedCharmDetails;
    [Authored] private Label? _emptyListNotice;

    private SkillItemCategory _currentSkillItemCategory = _defaultSkillItemCategory;
    private float _categoryChangeTime;

    private UpgradableSkillItemSlotContainer CurrentList =>
        _currentSkillItemCategory == SkillItemCategory.Combat ? _combatSlotContainer : _characterSlotContainer;

    private bool CanMoveFilter => IsSafeToProcessInputs() && _currentCategory == ShopCategory.Upgrade;

    public override void EnterState()
    {
        // A filter left on from the last visit would not report being chosen again, and its list would not show.
        _skillItemCategoryController.DeselectAllToggles();
        // Reset before the base enters, because choosing a tab from there on reads CurrentList.
        _currentSkillItemCategory = _defaultSkillItemCategory;
        base.EnterState();
    }

    public override void OnDpadRightPressed()
    {
        if (CanMoveFilter)
            _skillItemCategoryController.MoveNextToggle();
    }

    public override void OnDpadLeftPressed()
    {
        if (CanMoveFilter)
            _skillItemCategoryController.MovePreviousToggle();
    }

    protected override void OnCategoryChosen()
    {
        // Noted before the filter is switched on below, so ItemCategoryFiltered can tell that the
        // change came from the tab.
        _categoryChangeTime = Time.UnscaledNow;
        CurrentList.SetContainerActive(_currentCategory == ShopCategory.Upgrade);
        if (_currentCategory != ShopCategory.Upgrade)
            return;

        // The lines need their charms before a filter is chosen, and the filters must know whether
        // they are usable before the first active one is sought.
        CurrentList.UpdateSkillItemButtons();
        _skillItemCategoryController.UpdateButtonsActiveStates();
        _skillItemCategoryController.ChangeToFirstActiveToggle();
    }

    protected override void SelectSlot(ShopTab tab, ShopSlotButton? slot)
    {
        base.SelectSlot(tab, slot);
        // Slots of the buy tab and a null slot fail this test, so they leave the remembered index
        // alone.
        if (slot is UpgradableSkillItemSlotButton line)
            _skillItemButtonSiblingIndex[_currentSkillItemCategory] = CurrentList.SlotButtons.IndexOf(line);
    }

    private void ConstructLists(SkillItemShopUtilities shop)
    {
        foreach (var list in new[] { _characterSlotContainer, _combatSlotContainer })
        {
            // Each list builds its lines in Constructor, so SlotButtons is empty until this call
            // and must not be listened to earlier.
            list.Constructor(_playerSkillItemController, shop);
            ListenToSlots(UpgradeTab, list.SlotButtons, followsFingers: true);
        }

        _upgradableSkillItemInfo.Constructor(shop);
        _nextLevelInfo.Constructor(shop);
        _skillItemCategoryController.Constructor(_playerSkillItemController);
        WhileEnabled(() =>
        {
            foreach (var filter in _skillItemCategoryController.FilteringButtons)
            {
                filter.Toggled += ItemCategoryFiltered;
                WhenDisabled(left => left.Toggled -= ItemCategoryFiltered, filter);
            }
        });
    }

    private void ItemCategoryFiltered(UpgradableSkillItemFilteringButton filter)
    {
        // Toggled is also raised by the filter that goes off; only the one that comes on may
        // change the list.
        if (!filter.Toggle.IsOn)
            return;

        // With a tab change at 10.00 s, a filter that comes on at 10.05 s is silent, while one at
        // 10.20 s sounds. Choosing the category already listed is silent at any time.
        if (filter.Category != _currentSkillItemCategory && Time.UnscaledNow - _categoryChangeTime >= QuietAfterTabChange)
            PlayTabSound();

        // Hides the old list while CurrentList still points to it; once the category has changed,
        // the same property gives the new one.
        CurrentList.SetContainerActive(false);
        _currentSkillItemCategory = filter.Category;
        CurrentList.SetContainerActive(true);
        CurrentList.UpdateSkillItemButtons();
        _skillItemCategoryController.UpdateSelectionVisuals(filter);
        // A category without a remembered line falls back to index 0, and GetShownButton gives
        // null if no charm stands there. Choose is called directly, not SelectSlot, so the
        // remembered index is not written again.
        UpgradeTab.Choose(CurrentList.GetShownButton(_skillItemButtonSiblingIndex.GetValueOrDefault(filter.Category)));
        Refresh();
        StartRoutine(FocusOnceLaidOut(UpgradeTab.Slot));
    }

    /// <summary>
    /// Waits a frame so that the lines just switched on can be laid out before the list is scrolled
    /// to one of them.
    /// </summary>
    private IEnumerator<Wait> FocusOnceLaidOut(ShopSlotButton? line)
    {
        yield return Wait.NextFrame;
        // During that frame the player may have chosen another line or left the tab, and focus
        // must not be pulled back.
        if (line != UpgradeTab.Slot || _currentCategory != ShopCategory.Upgrade)
            yield break;

        CurrentList.GetComponentInChildren<AutoScrollToSelection>()?.MoveContentToCenter(line?.GetComponent<UiRect>());
        FocusSilently(line);
    }

    /// <summary>
    /// Takes null for a list with nothing chosen: the details give way to the notice, and both
    /// panels are still told.
    /// </summary>
    private void ShowListedCharm(PlayerSkillItem? charm)
    {
        UIUtility.SetCanvasGroupVisibility(_listedCharmDetails, charm is not null);
        UIUtility.SetGraphicActive(_emptyListNotice, charm is null);
        _upgradableSkillItemInfo.UpdatePanel(charm);
        _nextLevelInfo.UpdateInfo(charm);
    }
}
