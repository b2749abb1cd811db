using Engine.Hosting;
using Orvex.Localization;

/// <summary>Looks up a text. Without a table or a key it is empty.</summary>
public static class LocaleManager
{
    public static string GetLocaleText(CsvLocalizationBuilder? table, string? key) =>
        GetLocaleText(table, key, LocalizationManager.CurrentLanguage);

    public static string GetLocaleText(CsvLocalizationBuilder? table, string? key, SystemLanguage language) =>
        string.IsNullOrEmpty(key) ? "" : table?.GetLocalizedText(key, language) ?? "";
}
