using Engine.Hosting;
using Orvex.Localization;

namespace DevTools.Checking.Rules;

/// <summary>Every picture of a cinematic has its caption.</summary>
internal sealed class CinematicRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var sequence in content.All<CinematicSequenceController>())
        {
            foreach (var key in sequence.CaptionKeys)
            {
                var caption = sequence.UiLocaleData.GetLocalizedText(key, SystemLanguage.English);
                if (caption == CsvLocalizationBuilderSettings.DefaultNoDataValue)
                    content.Report(sequence, $"the cinematic's table has no caption '{key}'");
            }
        }
    }
}
