using Orvex.Localization;

/// <summary>Tells of a new charm.</summary>
public sealed class CharmCollectionInfoPanel : ObjectCollectionInfoPanel
{
    [Authored] private CsvLocalizationBuilder _charmsLocaleData = null!;

    protected override CsvLocalizationBuilder Names => _charmsLocaleData;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<SkillItemAddedEvent>(OnCharmAdded);
    }

    private void OnCharmAdded(SkillItemAddedEvent added) => Show(added.AddedSkillItem.Id, added.AddedSkillItem.Icon);
}
