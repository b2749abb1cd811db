/*
 * Gives the shops common rules for price colours, numbers, texts, icons and warnings, mostly as
 * extension methods that hold no state.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;
using Orvex.Tween;

/// <summary>Small habits of appearance that the shops share.</summary>
public static class ShopLooks
{
    private const float _warningTextTweenDuration = 0.35f;

    public static Color PriceColor(bool isAffordable) => isAffordable ? UIColors.Default : UIColors.Danger;

    /// <summary>
    /// Digits follow the culture chosen in the game's localization, not that of the system.
    /// </summary>
    public static void ShowNumber(this Label? label, int number) =>
        UIUtility.SetUIText(label, number.ToString(LocalizationManager.CurrentCultureInfo));

    public static void ShowText(this Label? label, CsvLocalizationBuilder? table, string key) =>
        UIUtility.SetUIText(label, LocaleManager.GetLocaleText(table, key));

    /// <summary>An icon that has no dim form stands in for it.</summary>
    public static Sprite? DimIcon(this PurchasablePlayerElement goods, IconContainer? dimIcons) =>
        dimIcons?.FindOppositeSprite(goods.Icon) ?? goods.Icon;

    /// <summary>
    /// White is the neutral tint, so without a colour table the image keeps its own colours.
    /// </summary>
    public static Color BaseColor(this PlayerSkillItem charm, CharmBaseColors? colors, float strength = 1f) =>
        colors?.GetBaseColor(charm.Category, strength) ?? Color.White;

    public static void ShowWarning(this Label warning)
    {
        // A warning that is fully visible is left alone. The fade runs in real time, so a paused
        // game does not hold it up.
        if (warning.Alpha < 1f)
            warning.LTAlphaTo(1f, _warningTextTweenDuration).InRealTime();
    }
}
