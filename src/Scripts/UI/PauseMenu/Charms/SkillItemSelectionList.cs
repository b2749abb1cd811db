/// <summary>The owned charms of one category, after an entry for none. Its buttons are made once and reused.</summary>
public sealed class SkillItemSelectionList : ChoiceList<SkillItemSelectionListButton>
{
    [Authored] private PlayerSkillItemContainer _skillItemContainer = null!;

    private PlayerSkillItemController? _playerSkillItemController;

    public IReadOnlyList<SkillItemSelectionListButton> ListButtons => Buttons;

    public SkillItemSelectionList Constructor()
    {
        _playerSkillItemController = PlayerLookup.Get<PlayerSkillItemController>();
        var mostCharms = Enum.GetValues<SkillItemCategory>()
            .Max(category => _skillItemContainer.GetItemsByCategory(category).Count);
        // The loop runs one past the largest category, to leave room for the entry for none: with
        // categories of 5 and 8 charms it makes 9 buttons.
        for (var i = 0; i <= mostCharms; i++)
            AddButton();
        HideAllButtons();
        SetScrollListComponentsActive(false);
        return this;
    }

    public void DisplayAvailableItemButtons(SkillItemCategory category)
    {
        SetScrollListComponentsActive(true);
        // Hiding the whole list first keeps entries of a longer category from staying behind a
        // shorter one.
        HideAllButtons();
        if (_playerSkillItemController is not { } charms)
            return;

        PlayerSkillItem?[] entries = [null, .. charms.GetAvailableItems(category)];
        // Zip stops at the shorter side, so buttons beyond the entries stay hidden.
        foreach (var (button, item) in Buttons.Zip(entries))
        {
            button.SceneObject.SetActive(true);
            button.UpdateButton(item, charms.IsItemActive(item), charms.HasItemDiscovered(item));
        }

        LinkShownButtons();
    }

    public void HideAllButtons() => Buttons.ForEach(static button => button.SceneObject.SetActive(false));

    /// <summary>
    /// Hidden buttons still hold the charm of an earlier listing, hence the check for active ones.
    /// A null item finds the entry for none.
    /// </summary>
    public SkillItemSelectionListButton? FindButton(PlayerSkillItem? item) =>
        Buttons.Find(button => button.SceneObject.IsActive && button.SkillItem == item);
}
