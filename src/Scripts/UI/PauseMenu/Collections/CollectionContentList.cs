/// <summary>The elements that the player owns of one category, in the order in which they were found.</summary>
public sealed class CollectionContentList : ChoiceList<CollectionElementButton>
{
    [Authored] private IDBasedAssetContainer<PlayerCollectionElement> _elementContainer = null!;

    private PlayerCollection _playerCollection = null!;

    public IReadOnlyList<CollectionElementButton> ElementButtons => Buttons;

    public void Constructor(CollectionCategory category, PlayerCollection playerCollection)
    {
        _playerCollection = playerCollection;
        // Buttons are added in the order in which the collection returns its entries.
        foreach (var data in playerCollection.GetAllElementsDataByCategory(category))
            CreateCollectionElementButton(data);
        SetScrollListComponentsActive(false);
    }

    /// <summary>
    /// Returns null, and adds no button, when the container has no element with the entry's id, so
    /// callers must allow for null. Navigation is linked again after an addition to take in the new
    /// button.
    /// </summary>
    public CollectionElementButton? CreateCollectionElementButton(CollectionElementData data)
    {
        if (_elementContainer.GetItemById(data.Id) is not { } element)
            return null;

        var button = AddButton().Constructor(element, data);
        AdjustButtonNavigations();
        return button;
    }

    /// <summary>
    /// Marks and counts are read from the collection again here, so changes made while the list was
    /// hidden show when it is opened.
    /// </summary>
    public void UpdateListContent()
    {
        SetScrollListComponentsActive(true);
        foreach (var button in Buttons)
        {
            button.SetDiscoverWarningActive(!_playerCollection.HasElementDiscovered(button.Element));
            button.UpdateDynamicContent(_playerCollection.GetElementDataInSameCategory(button.Element));
        }
    }

    public CollectionElementButton? FindButton(CollectionElementData data) =>
        Buttons.Find(button => button.Element.Id == data.Id);

    /// <summary>
    /// The button leaves the list before navigation is linked again, so that no neighbour leads to
    /// the destroyed one.
    /// </summary>
    public void RemoveButton(CollectionElementButton button)
    {
        Buttons.Remove(button);
        button.SceneObject.Destroy();
        AdjustButtonNavigations();
    }

    protected override void OnEnable() => this.ListenToLanguage(OnLanguageChanged);

    private void AdjustButtonNavigations() => LinkShownButtons();

    /// <summary>
    /// Names are localized when a button is built, so the existing ones must be written again after
    /// a change of language.
    /// </summary>
    private void OnLanguageChanged() => Buttons.ForEach(static button => button.UpdateButtonName());
}
