/*
 * Shows what the next level costs and brings, and hides itself when there is none. Constructor
 * must supply the shop first; until then UpdateInfo does nothing.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>The price and the promise of the next level, shown while there is one.</summary>
[Requires(typeof(UiGroup))]
public abstract class NextLevelInfo : Behaviour
{
    [Authored] private Label _nextLevelValue = null!;
    [Authored] private Label _nextLevelDescription = null!;

    private UpgradeShopUtilities? _shopUtilities;

    protected abstract CsvLocalizationBuilder Texts { get; }

    public void Constructor(UpgradeShopUtilities shopUtilities) => _shopUtilities = shopUtilities;

    public void UpdateInfo(UpgradablePlayerElement? goods)
    {
        if (_shopUtilities is not { } shop || goods is null)
            return;

        // Goods that the player does not own have no next level either, so they hide the panel
        // too.
        UIUtility.SetCanvasGroupVisibility(GetComponent<UiGroup>(), shop.HasNextLevel(goods));
        if (!shop.HasNextLevel(goods))
            return;

        _nextLevelValue.ShowNumber(shop.GetNextLevelThreshold(goods));
        // For goods at level 2 this is the text of level 3, matching the threshold above.
        _nextLevelDescription.ShowText(Texts, goods.GetDescriptionIdByLevel(shop.GetCurrentLevel(goods) + 1));
        _nextLevelValue.Color = _nextLevelDescription.Color =
            shop.IsNextLevelUpgradable(goods) ? UIColors.Accent : UIColors.Danger;
    }
}
