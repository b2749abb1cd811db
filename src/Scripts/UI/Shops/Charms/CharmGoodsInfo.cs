/*
 * Fills a goods panel for one charm: Show asks the shop for the player's level, picks the
 * description that belongs to it, then tints the underline and the dots. Constructor must hand
 * over the shop first, because Show does nothing without it.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Describes a charm at its present level, in the colour of its category.</summary>
public abstract class CharmGoodsInfo : GoodsInfo
{
    [Authored] private CsvLocalizationBuilder _skillItemLocaleData = null!;
    [Authored] private Image _underline = null!;
    [Authored] private CharmBaseColors? _charmBaseColors;

    private SkillItemShopUtilities? _shopUtilities;

    public void Constructor(SkillItemShopUtilities shopUtilities) => _shopUtilities = shopUtilities;

    protected Color ColorOf(PlayerSkillItem charm) => charm.BaseColor(_charmBaseColors);

    protected void Show(PlayerSkillItem? charm)
    {
        // A null charm leaves the panel as it was, so hiding it is up to the caller.
        if (_shopUtilities is null || charm is null)
            return;

        var level = _shopUtilities.GetCurrentSkillItemLevel(charm);
        ShowTexts(_skillItemLocaleData, charm.Id, charm.GetDescriptionIdByLevel(level));
        _underline.Color = ColorOf(charm);
        LevelDots.ChangeDotsColor(ColorOf(charm));
        LevelDots.ShowDots(charm.GetTotalLevel(), level);
    }
}
