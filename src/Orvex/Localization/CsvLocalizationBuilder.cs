using Engine.Assets;
using Engine.Hosting;

namespace Orvex.Localization;

/// <summary>Serves the texts of a table in one language at a time, reading it again for each change.</summary>
public sealed class CsvLocalizationBuilder : DataAsset
{
    [Authored] private SystemLanguage defaultLangauge = SystemLanguage.English;
    [Authored] private CsvLocalizationBuilderSettings? settings;
    [Authored] private TextAsset? localeText;

    private readonly Dictionary<string, string?> localizedData = [];
    private SystemLanguage currentLangauge = SystemLanguage.Unknown;

    public SystemLanguage DefaultLanguage => defaultLangauge;

    /// <summary>The text of a key: a stand-in if the key is absent, and null if its row lacks the language.</summary>
    public string? GetLocalizedText(string? key, SystemLanguage language)
    {
        PrepareData(language);
        return CsvLocalizationBuilderSettings.Look(localizedData, key);
    }

    public void PrepareData(SystemLanguage language)
    {
        if (language == currentLangauge && localizedData.Count > 0)
            return;

        currentLangauge = language;
        CreateLocalizedData();
    }

    public void ResetData()
    {
        localizedData.Clear();
        currentLangauge = SystemLanguage.Unknown;
    }

    private void CreateLocalizedData()
    {
        localizedData.Clear();
        if (localeText != null && settings?.GetLangaugeColumnID(currentLangauge) is { } column)
            settings.ReadColumn(localeText, column, localizedData);
    }
}
