using Engine.Hosting;
using Orvex.Localization;

namespace DevTools.Checking.Rules;

/// <summary>Every picture of a cinematic has its caption, and the game can come back from every cinematic.</summary>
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

        // After a cinematic the room is loaded afresh, and the player is set down at its save point.
        foreach (var scene in content.Scenes)
        {
            var components = scene.Root.GetComponentsInChildren<Component>(includeInactive: true);
            if (components.OfType<Transform>().Any(point => point.HasTag(Tags.SavePoint)))
                continue;

            foreach (var starter in components.Where(StartsCinematic))
                content.Report(starter, $"'{starter.Name}' starts a cinematic, but there is no SavePoint to return to");
        }
    }

    private static bool StartsCinematic(Component component) =>
        component is Relief or CaptiveMagician or BossFinalDialog;
}
