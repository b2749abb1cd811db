using Engine.UI;
using Orvex.Localization;

/// <summary>Fills labels whose text depends on what is chosen.</summary>
public static class LocalizedLabels
{
    /// <summary>Shows a table's text in the present language; an empty one hides the label.</summary>
    public static void Localize(this Label label, CsvLocalizationBuilder table, string? key) =>
        UIUtility.SetUIText(label, LocaleManager.GetLocaleText(table, key));
}
