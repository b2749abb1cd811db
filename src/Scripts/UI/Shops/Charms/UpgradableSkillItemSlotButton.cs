/*
 * Draws one pooled line of the upgrade list. The container creates and constructs it while no
 * charm is set, then passes a charm to UpdateButton, which keeps it as TargetSkillItem and redraws
 * icon, name, dots and fill. From then on the parameterless UpdateButton can redraw the same
 * charm.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>A line of the list of owned charms. It fills with the charm's colour, and stays so at the last level.</summary>
[Requires(typeof(LevelDotsController))]
public sealed class UpgradableSkillItemSlotButton : UpgradableSlotButton
{
    private const int _defaultDotObjectCount = 3;
    private const float _holdingFillColorMultiplier = 0.55f;

    [Authored] private CsvLocalizationBuilder _skillItemLocaleData = null!;
    [Authored] private Label _itemName = null!;
    [Authored] private Image? _holdingFill;
    [Authored] private CharmBaseColors? _charmBaseColors;
    [Authored] private IconContainer? _nonGlowyIcons_character;
    [Authored] private IconContainer? _nonGlowyIcons_combat;
    [Authored] private UiRect _dotsRoot = null!;

    private LevelDotsController? _levelDotsController;
    private Color _defaultNameColor;

    public PlayerSkillItem? TargetSkillItem { get; private set; }

    public override PurchasablePlayerElement? Goods => TargetSkillItem;

    public override void Constructor(UpgradeShopUtilities shopUtilities)
    {
        base.Constructor(shopUtilities);
        _levelDotsController = RequireComponent<LevelDotsController>().Constructor(_defaultDotObjectCount, _dotsRoot);
        // Read once, before any update can grey the name, so that a line which becomes lit again
        // gets its true colour back.
        _defaultNameColor = _itemName.Color;
    }

    public override void UpdateButton() => UpdateButton(TargetSkillItem);

    public void UpdateButton(PlayerSkillItem? skillItem)
    {
        // A line that has not been given a charm yet stays untouched, which makes the
        // parameterless UpdateButton harmless on spare lines.
        if (skillItem is null)
            return;

        TargetSkillItem = skillItem;
        // Each category has its own set of dim icons; a lit line ignores them and shows the
        // charm's full icon.
        var dimIcons = skillItem.Category == SkillItemCategory.Combat ? _nonGlowyIcons_combat : _nonGlowyIcons_character;
        ShowIcon(IsLit ? skillItem.Icon : skillItem.DimIcon(dimIcons), IsLit);
        _itemName.ShowText(_skillItemLocaleData, skillItem.Id);
        _itemName.Color = IsLit ? _defaultNameColor : UIColors.Inactive;
        _levelDotsController?.ShowDots(skillItem.GetTotalLevel(), Shop.GetCurrentLevel(skillItem));

        var fill = skillItem.BaseColor(_charmBaseColors, _holdingFillColorMultiplier);
        _holdingFill?.Color = fill;
        // The finished background takes the very colour of the hold fill, so the line looks as if
        // the hold had stayed complete.
        if (Shop.IsFullyUpgraded(skillItem))
            Background.Color = fill;
        if (!IsLit)
            Border.Color = UIColors.Inactive_Light;
    }
}
