/*
 * Passes the id and icon of each added charm to the inherited Show, and supplies the name by
 * looking the id up in the charms' locale data.
 */
using Orvex.Localization;

/// <summary>Tells of a new charm.</summary>
public sealed class CharmCollectionInfoPanel : ObjectCollectionInfoPanel
{
    [Authored] private CsvLocalizationBuilder _charmsLocaleData = null!;

    protected override void UpdateName(string id) => UpdateCharmText(id);

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<SkillItemAddedEvent>(OnCharmAdded);
    }

    private void OnCharmAdded(SkillItemAddedEvent added) => Show(added.AddedSkillItem.Id, added.AddedSkillItem.Icon);

    private void UpdateCharmText(string id) => SetName(_charmsLocaleData, id);
}
