/*
 * Passes each added spell's id and icon to the base panel's Show, which calls back into UpdateName
 * here to find the name in the spell table, as it does again after a language change.
 */
using Orvex.Localization;

/// <summary>Tells of a new spell.</summary>
public sealed class MagicSpellCollectionInfoPanel : ObjectCollectionInfoPanel
{
    [Authored] private CsvLocalizationBuilder _magicSpellsLocaleData = null!;

    protected override void UpdateName(string id) => UpdateSpellName(id);

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<MagicSpellAddedEvent>(OnMagicSpellAdded);
    }

    private void OnMagicSpellAdded(MagicSpellAddedEvent added) =>
        Show(added.AddedMagicSpell.Id, added.AddedMagicSpell.Icon);

    private void UpdateSpellName(string id) => SetName(_magicSpellsLocaleData, id);
}
