/*
 * Draws one entry of the selection list for a charm, or for none when the item is null.
 * UpdateButton replaces the charm, text, icon, dimming and discovery mark together, so a reused
 * button keeps nothing of its last entry.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>One charm of the list, dimmed if it is worn already.</summary>
public sealed class SkillItemSelectionListButton : ChoiceButton<SkillItemSelectionListButton>
{
    /// <summary>
    /// This names the scene object; the text on the button comes from the other key.
    /// </summary>
    private const string emptyButtonKey = "none";

    /// <summary>The entry that takes the charm off says so, rather than naming nothing between dashes.</summary>
    private const string emptyButtonTextKey = "leaveEmpty";

    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _skillItemLocaleData = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _itemName = null!;
    [Authored] private UiGroup _contentCG = null!;
    [Authored] private float _existingButtonAlpha = 0.35f;

    public PlayerSkillItem? SkillItem { get; private set; }

    public void UpdateButton(PlayerSkillItem? item, bool isEquipped, bool isDiscovered)
    {
        SkillItem = item;
        SceneObject.Name = item?.Id ?? emptyButtonKey;
        ActivateButton(item, isEquipped);
        SetDiscoverWarningActive(!isDiscovered);
    }

    private void ActivateButton(PlayerSkillItem? item, bool isEquipped)
    {
        UIUtility.SetCanvasGroupVisibility(_contentCG, !isEquipped, _existingButtonAlpha);
        var name = item is null ? GetEmtpyButtonName() : LocaleManager.GetLocaleText(_skillItemLocaleData, item.Id);
        // Capitals follow the chosen language's rules: in Turkish, "i" becomes a dotted capital
        // "İ".
        _itemName.Text = name.ToUpper(LocalizationManager.CurrentCultureInfo);
        // The entry for none passes a null sprite here.
        UIUtility.SetImageSprite(_icon, item?.Icon, setToNativeSize: true);
    }

    private string GetEmtpyButtonName() => LocaleManager.GetLocaleText(_uiLocaleData, emptyButtonTextKey);
}
