/*
 * Turns an added or updated collection element into a panel with category, icon, name and count.
 * DisplayPanel looks the element up, fills in the contents and starts ResizePanelRoutine, which
 * sets the inherited TargetWidth a frame later and only then calls FadeInPanel. The last category
 * and element are kept so that a language change can rewrite the texts without showing the panel
 * again.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;

/// <summary>Tells of a find: its category, its name, and how many there are of it.</summary>
public sealed class CollectionElementCollectInfo : InfoPanelUIController
{
    private const float PanelMinSize = 160f;
    private const float InfoPanelVerticalSlideAmount = 8f;

    [Authored] private Label _categoryLabel = null!;
    [Authored] private Label _elementName = null!;
    [Authored] private Label _elementCount = null!;
    [Authored] private Image _categoryIcon = null!;
    [Authored] private UiRect _infoGroup = null!;
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _collectionsLocaleData = null!;
    [Authored] private CategoryContent[] _categoryContents = [];

    /// <summary>
    /// Each display starts from this position, so the shift for uncounted finds does not add up
    /// from one to the next.
    /// </summary>
    private Vector2 _infoGroupInitPosition;
    private CollectionCategory _currentCategory;
    private CollectionElementData? _currentElementData;

    protected override void OnCreate()
    {
        base.OnCreate();
        _infoGroupInitPosition = _infoGroup.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.ListenToLanguage(OnLanguageChanged);
        this.Listen<CollectionElementAddedEvent>(added => DisplayPanel(added.Category, added.ElementData));
        this.Listen<CollectionElementUpdatedEvent>(updated => DisplayPanel(updated.Category, updated.ElementData));
    }

    private void DisplayPanel(CollectionCategory category, CollectionElementData data)
    {
        // A find that no category lists is not told of, and leaves the news on screen as it was.
        if (FindCollectionElement(category, data.Id) is not { } element)
            return;

        (_currentCategory, _currentElementData) = (category, data);
        UpdateTextContent(category, data);
        UIUtility.SetImageSprite(_categoryIcon, GetCategoryIcon(category), setToNativeSize: true);
        // With a MaxCount of 5 the label reads, for instance, 3/5; with 1 a count would say
        // nothing, so the label is hidden and the group moves up by 8.
        var isCounted = element.MaxCount > 1;
        _elementCount.Text = $"{data.Count}/{element.MaxCount}";
        _elementCount.SceneObject.SetActive(isCounted);
        _infoGroup.AnchoredPosition =
            _infoGroupInitPosition + Vector2.Up * (isCounted ? 0f : InfoPanelVerticalSlideAmount);
        StartRoutine(ResizePanelRoutine(FadeInPanel));
    }

    private void OnLanguageChanged()
    {
        if (_currentElementData is null)
            return;

        UpdateTextContent(_currentCategory, _currentElementData);
        // Passing null renews TargetWidth for the translated name without fading the panel in.
        StartRoutine(ResizePanelRoutine(null));
    }

    private void UpdateTextContent(CollectionCategory category, CollectionElementData data)
    {
        _categoryLabel.Text = LocaleManager.GetLocaleText(_uiLocaleData, GetCategoryLocaleKey(category));
        _elementName.Text = LocaleManager.GetLocaleText(_collectionsLocaleData, data.Id);
    }

    /// <summary>
    /// The first entry for a category wins, and a category without one gives null, which the
    /// helpers below turn into no icon, an empty key or no container.
    /// </summary>
    private CategoryContent? FindCategoryContent(CollectionCategory category) =>
        Array.Find(_categoryContents, content => content.Category == category);

    private Sprite? GetCategoryIcon(CollectionCategory category) => FindCategoryContent(category)?.CategoryIcon;

    private string GetCategoryLocaleKey(CollectionCategory category) =>
        FindCategoryContent(category)?.CategoryLocaleKey ?? string.Empty;

    private IDBasedAssetContainer<PlayerCollectionElement>? GetElementContainer(CollectionCategory category) =>
        FindCategoryContent(category)?.Container;

    private PlayerCollectionElement? FindCollectionElement(CollectionCategory category, string id) =>
        GetElementContainer(category)?.GetItemById(id);

    private IEnumerator<Wait> ResizePanelRoutine(Action? resized)
    {
        // The preferred width is read a frame after the texts were set, to give the label time to
        // measure the new name.
        yield return Wait.NextFrame;
        // Padding counts on both sides, with a floor: a name 150 wide gives 150 + 60 = 210, while
        // one 80 wide gives 140 and is raised to 160.
        TargetWidth = MathF.Max(_elementName.PreferredWidth + 2f * PanelSidePadding, PanelMinSize);
        resized?.Invoke();
    }

    /// <summary>How one category is shown, and where its elements are listed.</summary>
    public sealed record CategoryContent(
        CollectionCategory Category,
        Sprite? CategoryIcon,
        string CategoryLocaleKey,
        IDBasedAssetContainer<PlayerCollectionElement> Container);
}
