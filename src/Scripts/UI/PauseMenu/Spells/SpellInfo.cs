/*
 * Shows the name, description, cost and level of the chosen spell, or a general text in place of
 * one the player lacks. UpdatePanel does all the work at each choice; OnCreate has to run before
 * it, as it prepares the level dots.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Tells of the chosen spell, or that it has yet to be found.</summary>
public sealed class SpellInfo : Behaviour
{
    private const string lockedSpellNameKey = "lockedSpell";
    private const string lockedSpellDescriptionKey = "lockedSpellDescr";

    [Authored] private CsvLocalizationBuilder _magicSpellsLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private Label _spellName = null!;
    [Authored] private Label _energyCost = null!;
    [Authored] private Label _descriptionText = null!;
    [Authored] private UiRect _spellLevelRoot = null!;
    [Authored] private UiGroup _availableInfoPanelCG = null!;
    [Authored] private int _defaultDotObjectCount = 3;

    private LevelDotsController _levelDotsController = null!;

    public void UpdatePanel(PlayerMagicSpell? spell, PlayerSecondaryAttack? secondaryAttack)
    {
        // A missing attack component, a missing spell and a spell not yet gained all end as null
        // here, and this one value then decides the table, the keys and what is visible.
        var owned = secondaryAttack?.IsMagicSpellAvaliable(spell) == true ? spell : null;
        // The table has to match the keys below: those for a locked spell are looked up in the
        // interface table, a spell's own in the spell table.
        var table = owned is null ? _uiLocaleData : _magicSpellsLocaleData;
        UIUtility.SetCanvasGroupVisibility(_availableInfoPanelCG, owned is not null);
        _spellName.Localize(table, owned?.Id ?? lockedSpellNameKey);
        _descriptionText.Localize(table, owned?.DescriptionId ?? lockedSpellDescriptionKey);
        GetComponentInChildren<UnderlineSizeFitter>()?.UpdateWidth();
        // The level lookup and the cost read from the spell itself, so they are reached only with
        // one that the player has.
        if (owned is null)
            return;

        var level = ServiceLocator.GetService<PlayerSpellLeveling>().GetLevelById(owned.Id);
        _levelDotsController.ShowDots(owned.GetTotalLevel(), level);
        _energyCost.Text = $"{owned.MagicEnergyCost}";
    }

    protected override void OnCreate()
    {
        _levelDotsController = RequireComponent<LevelDotsController>();
        _levelDotsController.Constructor(_defaultDotObjectCount, _spellLevelRoot);
    }
}
