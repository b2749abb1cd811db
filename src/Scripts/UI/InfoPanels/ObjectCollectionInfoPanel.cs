using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;

/// <summary>Shows the icon and name of something just gained, in a panel as wide as they need.</summary>
public abstract class ObjectCollectionInfoPanel : InfoPanelUIController
{
    [Authored] private Label objectName = null!;
    [Authored] private Image objectIcon = null!;
    [Authored] private RowLayout _horizontalLayoutGroup = null!;

    private string? _currentId;

    protected abstract CsvLocalizationBuilder Names { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.ListenToLanguage(OnLanguageChanged);
    }

    protected void Show(string id, Sprite? icon)
    {
        _currentId = id;
        UpdateName();
        UIUtility.SetImageSprite(objectIcon, icon);
        StartRoutine(ResizePanelRoutine(FadeInPanel));
    }

    private void OnLanguageChanged()
    {
        if (_currentId is null)
            return;

        UpdateName();
        StartRoutine(ResizePanelRoutine(null));
    }

    private void UpdateName() => UIUtility.SetUIText(objectName, LocaleManager.GetLocaleText(Names, _currentId));

    // The row is anchored to the panel's centre, so it stands still while the panel grows around it.
    private IEnumerator<Wait> ResizePanelRoutine(Action? resized)
    {
        yield return Wait.NextFrame;
        TargetWidth = _horizontalLayoutGroup.PreferredWidth + 2f * PanelSidePadding;
        UIUtility.SetRectTransformWidth(Rect, TargetWidth);
        resized?.Invoke();
    }
}
