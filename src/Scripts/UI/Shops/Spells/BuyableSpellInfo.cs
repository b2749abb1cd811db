/*
 * Shows the texts, energy cost and level dots of a spell, and keeps the previous contents when
 * none is chosen.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Describes the chosen spell for sale.</summary>
public sealed class BuyableSpellInfo : GoodsInfo
{
    [Authored] private CsvLocalizationBuilder _magicSpellLocaleData = null!;
    [Authored] private Label _spellMagicEmergyCost = null!;

    public void UpdateInfo(PlayerMagicSpell? spell)
    {
        if (spell is null)
            return;

        ShowTexts(_magicSpellLocaleData, spell.Id, spell.DescriptionId);
        _spellMagicEmergyCost.ShowNumber(spell.MagicEnergyCost);
        // Reads the level straight from the leveling service, without asking whether the spell is
        // owned.
        LevelDots.ShowDots(spell.GetTotalLevel(), ServiceLocator.GetService<PlayerSpellLeveling>().GetLevelById(spell.Id));
    }
}
