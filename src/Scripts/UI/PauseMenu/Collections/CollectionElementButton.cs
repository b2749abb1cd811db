using Engine.UI;
using Orvex.Localization;

/// <summary>One element of the list, with how many of it are found, or a tick once they all are.</summary>
public sealed class CollectionElementButton : ChoiceButton<CollectionElementButton>
{
    [Authored] private Color _inactiveSelectionBorderColor = Color.White;
    [Authored] private CsvLocalizationBuilder _collectionElementLocaleData = null!;
    [Authored] private Label _elementName = null!;
    [Authored] private Label _elementCount = null!;
    [Authored] private Image _completionIcon = null!;
    [Authored] private Image _selectionBorder = null!;

    private Color _defaultSelectionBorderColor;

    public PlayerCollectionElement Element { get; private set; } = null!;

    public CollectionElementButton Constructor(PlayerCollectionElement element, CollectionElementData data)
    {
        Element = element;
        SceneObject.Name = element.Id;
        _defaultSelectionBorderColor = _selectionBorder.Tint;
        UpdateButtonName();
        UpdateDynamicContent(data);
        return this;
    }

    public void UpdateDynamicContent(CollectionElementData? data)
    {
        if (data is null)
            return;

        var isCounting = Element.MaxCount > 1 && data.Count < Element.MaxCount;
        UIUtility.SetUIText(_elementCount, isCounting ? $"{data.Count}/{Element.MaxCount}" : null);
        _completionIcon.Enabled = Element.IsCompleted(data);
    }

    public void UpdateButtonName() => _elementName.Localize(_collectionElementLocaleData, Element.Id);

    public void Select()
    {
        _elementName.Color = UIColors.Accent;
        Highlight(_defaultSelectionBorderColor);
    }

    /// <summary>The look of the chosen element while the focus is on the categories.</summary>
    public void SelectInactive() => Highlight(_inactiveSelectionBorderColor);

    public void Deselect()
    {
        _elementName.Color = UIColors.Default;
        SetSelectionFxActive(false);
    }

    // The tint, because the highlight's fade owns the colour.
    private void Highlight(Color color)
    {
        _selectionBorder.Tint = color;
        SetSelectionFxActive(true);
    }
}
