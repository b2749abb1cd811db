/*
 * Displays the piece it is handed and records it in the collection as discovered. Constructor
 * supplies the collection and has to run first, since UpdateViewer shows the empty page without
 * one. UpdateViewer remembers the current piece, and OnStateIsInvisible uses that memory to record
 * it on closing and to take the new mark away at once.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Shows one piece of a set. It is marked as new for as long as it is first looked at.</summary>
public sealed class CollectionUniqueObjectViewer : Behaviour, IUIStateInvisibleHandler
{
    [Authored] private CsvLocalizationBuilder _collectionElementLocaleData = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _header = null!;
    [Authored] private Label _info = null!;
    [Authored] private ButtonInteractableController[] _navigationButtons = [];

    private PlayerCollection? _playerCollection;
    private NonDiscoverWarning? _nonDiscoverWarning;
    private CollectionUniqueObject? _uniqueObject;

    public void Constructor(PlayerCollection? playerCollection)
    {
        _playerCollection = playerCollection;
        _nonDiscoverWarning = GetComponent<NonDiscoverWarning>();
    }

    public void UpdateViewer(CollectionUniqueObject? uniqueObject)
    {
        // Stored even when null, so that closing an empty page does not record the piece shown
        // before it.
        _uniqueObject = uniqueObject;
        if (uniqueObject is null || _playerCollection is not { } collection)
        {
            // A set of which nothing is found shows an empty page, not a blank picture.
            UIUtility.SetImageSprite(_icon, null);
            UIUtility.SetUIText(_header, null);
            UIUtility.SetUIText(_info, null);
            SetNavigationButtonsActive(false);
            return;
        }

        UIUtility.SetImageSprite(_icon, uniqueObject.ObjectSprite, setToNativeSize: true);
        _header.Localize(_collectionElementLocaleData, uniqueObject.Id);
        _info.Localize(_collectionElementLocaleData, uniqueObject.DescriptionId);

        var set = uniqueObject.RootElement;
        // With one piece found there is nothing to turn to, so the buttons need at least two.
        SetNavigationButtonsActive(collection.GetElementCount(set) > 1);
        // The mark must be read before the next line records the piece; in the opposite order a
        // new piece would already count as discovered and show no mark.
        _nonDiscoverWarning?.SetActiveNonAnimated(!collection.HasElementDiscovered(set, uniqueObject.Id));
        collection.MarkElementAsDiscovered(set, uniqueObject.Id);
    }

    public void OnStateIsInvisible()
    {
        if (_uniqueObject is not null)
            _playerCollection?.MarkElementAsDiscovered(_uniqueObject.RootElement, _uniqueObject.Id);
        _nonDiscoverWarning?.SetActiveNonAnimated(false);
    }

    private void SetNavigationButtonsActive(bool value) =>
        Array.ForEach(_navigationButtons, button => button.SetButtonInteractive(value));
}
