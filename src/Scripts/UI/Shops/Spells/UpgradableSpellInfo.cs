/*
 * Fills the description panel for the spell chosen in the shop. UpdatePanel asks the shop
 * utilities from Constructor whether the spell is known, then takes one of two paths: fixed
 * "locked" texts from the UI table, or the spell's own texts, level dots and energy cost. Without
 * utilities or a spell it returns early and the panel keeps what it last showed.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Describes the chosen spell, if the player knows it.</summary>
public sealed class UpgradableSpellInfo : GoodsInfo
{
    private const string lockedSpellNameKey = "lockedSpell";
    private const string lockedSpellDescriptionKey = "lockedSpellDescr";

    [Authored] private CsvLocalizationBuilder _magicSpellsLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private Label _energyCost = null!;
    [Authored] private UiGroup _availableInfoPanelCG = null!;

    private MagicSpellShopUtilities? _shopUtilities;

    public void Constructor(MagicSpellShopUtilities shopUtilities) => _shopUtilities = shopUtilities;

    public void UpdatePanel(PlayerMagicSpell? spell)
    {
        if (_shopUtilities is null || spell is null)
            return;

        var isKnown = _shopUtilities.IsMagicSpellAvailable(spell);
        // Set before the branch, so a locked spell also hides the details left by a known one.
        UIUtility.SetCanvasGroupVisibility(_availableInfoPanelCG, isKnown);
        if (!isKnown)
        {
            ShowTexts(_uiLocaleData, lockedSpellNameKey, lockedSpellDescriptionKey);
            return;
        }

        ShowTexts(_magicSpellsLocaleData, spell.Id, spell.DescriptionId);
        LevelDots.ShowDots(spell.GetTotalLevel(), _shopUtilities.GetCurrentSpellLevel(spell));
        _energyCost.ShowNumber(spell.MagicEnergyCost);
    }
}
