/*
 * Fills the details panel for one element and hides it until there is something to show.
 * Constructor looks up the player's collection and hides the panel; UpdateInfo then shows it and
 * rewrites the parts from the element given. The rule for which elements can be inspected is
 * static, so that the inspect button here and the state that opens the inspection agree.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>The picture, name, count and description of the chosen element.</summary>
[Requires(typeof(UiGroup))]
public sealed class CollectionContentInfo : Behaviour
{
    [Authored] private CsvLocalizationBuilder _collectionElementsLocaleData = null!;
    [Authored] private Image _elementIcon = null!;
    [Authored] private Label _elementName = null!;
    [Authored] private Label _elementCount = null!;
    [Authored] private Label _elementDescription = null!;
    [Authored] private SceneObject _inspectButton = null!;

    private PlayerCollection? _playerCollection;

    public static bool HasElementUniqueObjects(PlayerCollectionElement? element) =>
        element is { UniqueObjectContainer: not null, IsContentsDiscovrable: true };

    public void Constructor()
    {
        _playerCollection = PlayerCollection.OfPlayer();
        SetPanelActive(false);
    }

    public void SetPanelActive(bool value) => UIUtility.SetCanvasGroupVisibility(RequireComponent<UiGroup>(), value);

    public void UpdateInfo(PlayerCollectionElement element)
    {
        SetPanelActive(true);
        UIUtility.SetImageSprite(_elementIcon, element.Icon, setToNativeSize: true);
        _elementName.Localize(_collectionElementsLocaleData, element.Id);
        _elementDescription.Localize(_collectionElementsLocaleData, element.DescriptionId);
        UpdateCountText(element);
        _inspectButton.SetActive(HasElementUniqueObjects(element));
    }

    /// <summary>
    /// With 2 owned of at most 5 the text is "2/5". An element with a maximum of 1 gets null, as a
    /// count would say nothing.
    /// </summary>
    private void UpdateCountText(PlayerCollectionElement element) => UIUtility.SetUIText(
        _elementCount,
        element.MaxCount > 1 ? $"{_playerCollection?.GetElementCount(element)}/{element.MaxCount}" : null);
}
