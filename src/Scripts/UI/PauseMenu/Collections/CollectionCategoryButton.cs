/*
 * Couples a category's toggle to what the player owns of it. The constructor call must come first,
 * since it supplies the collection, records the normal colours and subscribes to the toggle. After
 * that, a toggle change is passed on through Toggled and the button is repainted, while
 * UpdateButtonActiveState repaints it after the collection has changed. Both paths end in one
 * method that picks the colours from IsActive and the toggle's state.
 */
using Engine.UI;

/// <summary>The toggle of one category. It is grey, and takes no taps, while the player has nothing of it.</summary>
public sealed class CollectionCategoryButton : DiscoverableBasicUIButton, ITab, IUIStateInvisibleHandler
{
    [Authored] private CollectionCategory _catorgory;
    [Authored] private Image _buttonIcon = null!;
    [Authored] private Image _buttonBorder = null!;
    [Authored] private Image _buttonFill = null!;
    [Authored] private Color _selectionFillColor;

    private PlayerCollection _playerCollection = null!;
    private SlotLook _defaultLook;

    public event Action<CollectionCategoryButton>? Toggled;

    public CollectionCategory Category => _catorgory;

    public bool IsActive { get; private set; }

    public Toggle Toggle => field ??= RequireComponent<Toggle>();

    public void Constructor(PlayerCollection playerCollection)
    {
        _playerCollection = playerCollection;
        // Recorded before the first repaint below, which may put the locked colours on these same
        // images.
        _defaultLook = SlotLook.Of(_buttonFill, _buttonBorder);
        Toggle.ValueChanged += OnToggleValueChanged;
        UpdateButtonActiveState();
    }

    public void UpdateButtonActiveState()
    {
        IsActive = _playerCollection.GetAllElementsDataByCategory(Category).Count > 0;
        RequireComponent<Image>().TakesPointer = IsActive;
        UpdateLabelColorOnToggleChange(Toggle.IsOn);
    }

    public void UpdateWarnings() => SetDiscoverWarningActive(_playerCollection.HasAnyNonDiscoveredElement(Category));

    public float GetLabelWidth() => Toggle.UiRect.Size.X;

    public void OnStateIsInvisible() => SetDiscoverWarningActive(false, useAnimation: false);

    private void OnToggleValueChanged(bool isOn)
    {
        Toggled?.Invoke(this);
        UpdateLabelColorOnToggleChange(isOn);
    }

    private void UpdateLabelColorOnToggleChange(bool isOn)
    {
        // Being empty outranks being chosen: a category with no elements gets the locked look even
        // while its toggle is on.
        var look = !IsActive ? SlotLook.Locked(_defaultLook.Background) with { BorderColor = UIColors.Inactive_Dark }
            : isOn ? _defaultLook with { BackgroundColor = _selectionFillColor }
            : _defaultLook;
        look.Apply(_buttonFill, _buttonBorder, _buttonIcon);
    }
}
