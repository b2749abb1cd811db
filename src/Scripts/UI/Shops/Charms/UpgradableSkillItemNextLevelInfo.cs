/*
 * Gives the inherited next-level panel the charm table as its source of texts.
 */
using Orvex.Localization;

/// <summary>The chosen charm's next level.</summary>
public sealed class UpgradableSkillItemNextLevelInfo : NextLevelInfo
{
    [Authored] private CsvLocalizationBuilder _skillItemLocaleData = null!;

    protected override CsvLocalizationBuilder Texts => _skillItemLocaleData;
}
