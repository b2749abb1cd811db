/*
 * Hands the magic spells text table to the NextLevelInfo base class through Texts.
 */
using Orvex.Localization;

/// <summary>The chosen spell's next level.</summary>
public sealed class UpgradableSpellNextLevelInfo : NextLevelInfo
{
    [Authored] private CsvLocalizationBuilder _magicSpellsLocaleData = null!;

    protected override CsvLocalizationBuilder Texts => _magicSpellsLocaleData;
}
