/*
 * Hands its assigned text table to the NextLevelInfo base class through Texts.
 */
using Orvex.Localization;

/// <summary>The sword's next level.</summary>
public sealed class UpgradableWeaponNextLevelInfo : NextLevelInfo
{
    [Authored] private CsvLocalizationBuilder _magicSpellLocaleData = null!;

    protected override CsvLocalizationBuilder Texts => _magicSpellLocaleData;
}
