/*
 * Fills the panel of a charm for sale through the inherited Show, then names its category in
 * capitals and in the charm's colour; a null charm leaves the earlier text standing.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Describes the chosen charm for sale, and names its category.</summary>
public sealed class BuyableSkillItemInfo : CharmGoodsInfo
{
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private Label _category = null!;

    public void UpdateInfo(PlayerSkillItem? charm)
    {
        if (charm is null)
            return;

        Show(charm);
        _category.ShowText(_uiLocaleData, charm.Category == SkillItemCategory.Combat ? "combat" : "character");
        // Upper-cases what ShowText has just written, by the current culture's rules, so it must
        // follow that call.
        _category.Text = _category.Text.ToUpper(LocalizationManager.CurrentCultureInfo);
        _category.Color = ColorOf(charm);
    }
}
