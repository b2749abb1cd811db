/*
 * Keeps one element of a category chosen and carries that choice to the list, the description and
 * the state that inspects sets. Showing the panel refreshes the list and chooses the remembered
 * element, or else the first. Clicks, and focus moves on a controller, also go through
 * SelectElementButton. When the choice moves on or the focus leaves, the element is marked as
 * discovered and DiscoverableButtonUpdated is raised. Constructor must run before the rest, as it
 * supplies the collection and builds the buttons.
 */
using Engine.UI;

/// <summary>One category's list and the description beside it. An element counts as seen once it is left.</summary>
[Requires(typeof(UiGroup))]
public sealed class CollectionContentPanel : Behaviour, IUIStateEnteringHandler
{
    private const float SilenceAfterEntry = 0.1f;

    [Authored] private CollectionCategory _collectionCategory;
    [Authored] private CollectionContentList _contentList = null!;
    [Authored] private CollectionContentInfo _contentInfo = null!;

    private MenuUIState _menuUIState = null!;
    private PlayerCollection _playerCollection = null!;
    private InputDeviceDetector? _inputDeviceDetector;
    private CollectionElementButton? _activeButton;
    private float _enterTime;

    public event Action? DiscoverableButtonUpdated;

    public CollectionCategory Category => _collectionCategory;

    public void Constructor(MenuUIState menuUIState, PlayerCollection collection, InputDeviceDetector? detector)
    {
        (_menuUIState, _playerCollection, _inputDeviceDetector) = (menuUIState, collection, detector);
        _contentList.Constructor(Category, collection);
        _contentInfo.Constructor();
        foreach (var button in _contentList.ElementButtons)
            ListenTo(button);
        SetPanelActive(false);
    }

    public void SetPanelActive(bool value)
    {
        UIUtility.SetCanvasGroupActive(RequireComponent<UiGroup>(), value);
        _contentList.SetScrollListComponentsActive(value);
        if (!value)
            return;

        // Refreshed before the choice is made, so that marks and counts are current when an
        // element is highlighted.
        _contentList.UpdateListContent();
        SelectElementButton(GetFocusButton());
    }

    public void OnEnterState() => _enterTime = Time.UnscaledNow;

    /// <summary>
    /// Changes the border alone; the element stays remembered, and FocusIn returns to it.
    /// </summary>
    public void PreSelectActiveButton() => _activeButton?.SelectInactive();

    public void MoveButtonToCenter() =>
        _contentList.GetComponent<AutoScrollToSelection>()?.MoveContentToCenter(_activeButton?.Selectable.UiRect);

    public void FocusIn() => FocusIn(GetFocusButton());

    public void FocusIn(CollectionElementButton? button)
    {
        SelectElementButton(button);
        // Entered at 10.00, a focus at 10.05 is silent, while one at 10.30 goes through the normal
        // selection. Unscaled time keeps this measure independent of the game's time scale.
        if (Time.UnscaledNow - _enterTime <= SilenceAfterEntry)
            button?.FocusSilently();
        else
            button?.Selectable.Select();
    }

    public void FocusOut()
    {
        PreSelectActiveButton();
        DisableActiveButtonDiscoverWarning();
    }

    /// <summary>
    /// A null button, as an empty list gives, leaves the choice, the description and the inspection
    /// data as they were.
    /// </summary>
    public void SelectElementButton(CollectionElementButton? button)
    {
        if (button is null)
            return;

        ChangeActiveButton(button);
        var data = _playerCollection.GetElementDataInSameCategory(button.Element);
        _contentInfo.UpdateInfo(button.Element);
        _menuUIState.CollectionContentState.UpdateButtonData(button, data);
    }

    /// <summary>
    /// Leaving the chosen element this way also marks it as discovered. The next showing then
    /// starts at the top of the list.
    /// </summary>
    public void ResetTemporaryContents() => ChangeActiveButton(null);

    public void CreateListButton(CollectionElementData data) =>
        ListenTo(_contentList.CreateCollectionElementButton(data));

    public void DeleteListButton(CollectionElementData data)
    {
        if (FindListButton(data) is not { } button)
            return;

        // Cleared directly, not through ChangeActiveButton, which would mark the removed element
        // as discovered. Left set, the field would make GetFocusButton return a destroyed button.
        if (_activeButton == button)
            _activeButton = null;
        _contentList.RemoveButton(button);
    }

    public CollectionElementButton? FindListButton(CollectionElementData data) => _contentList.FindButton(data);

    private void ListenTo(CollectionElementButton? button) =>
        button?.ReportTo(this, ElementButtonSelected, ElementButtonClicked);

    private CollectionElementButton? GetFocusButton() =>
        _activeButton ?? _contentList.ElementButtons.ElementAtOrDefault(0);

    /// <summary>
    /// The old element is marked before the field is overwritten, because the marking reads that
    /// field. Choosing the same button again marks nothing, but it does restore the full highlight
    /// after SelectInactive.
    /// </summary>
    private void ChangeActiveButton(CollectionElementButton? button)
    {
        if (button != _activeButton)
            DisableActiveButtonDiscoverWarning();
        _activeButton?.Deselect();
        _activeButton = button;
        button?.Select();
    }

    private void DisableActiveButtonDiscoverWarning()
    {
        if (_activeButton is not { } button)
            return;

        // A set stays marked while any of its pieces is unseen.
        _playerCollection.MarkElementAsDiscovered(button.Element);
        button.SetDiscoverWarningActive(!_playerCollection.HasElementDiscovered(button.Element));
        DiscoverableButtonUpdated?.Invoke();
    }

    private void ElementButtonSelected(CollectionElementButton button)
    {
        // On a controller, moving the focus is choosing. With other devices the choice waits for a
        // click.
        if (_inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller)
            SelectElementButton(button);
    }

    private void ElementButtonClicked(CollectionElementButton button) => SelectElementButton(button);
}
