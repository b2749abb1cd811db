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

    protected override void OnEnable()
    {
        base.OnEnable();
        this.ListenToLanguage(OnLanguageChanged);
    }

    protected void Show(string id, Sprite? icon)
    {
        _currentId = id;
        UpdateName(id);
        UIUtility.SetImageSprite(objectIcon, icon);
        StartRoutine(ResizePanelRoutine(FadeInPanel));
    }

    private void OnLanguageChanged()
    {
        if (_currentId is null)
            return;

        UpdateName(_currentId);
        StartRoutine(ResizePanelRoutine(null));
    }

    /// <summary>Writes the name of what was gained in the player's language.</summary>
    protected abstract void UpdateName(string id);

    protected void SetName(CsvLocalizationBuilder names, string id) =>
        UIUtility.SetUIText(objectName, LocaleManager.GetLocaleText(names, id));

    // The row is anchored to the panel's centre, so it stands still while the panel grows around it.
    private IEnumerator<Wait> ResizePanelRoutine(Action? resized)
    {
        yield return Wait.NextFrame;
        TargetWidth = _horizontalLayoutGroup.PreferredWidth + 2f * PanelSidePadding;
        UIUtility.SetRectTransformWidth(Rect, TargetWidth);
        resized?.Invoke();
    }
}
