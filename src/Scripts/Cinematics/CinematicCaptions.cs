using Orvex.Localization;

/// <summary>A cinematic's texts are numbered from one: Story01, Story02 and so on.</summary>
public static class CinematicCaptions
{
    public static string Key(string baseKey, int number) => $"{baseKey}{number:D2}";

    public static string Get(CsvLocalizationBuilder? table, string baseKey, int number) =>
        LocaleManager.GetLocaleText(table, Key(baseKey, number));
}
