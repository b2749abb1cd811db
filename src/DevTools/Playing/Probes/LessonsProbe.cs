using Orvex.Localization;

namespace DevTools.Playing.Probes;

/// <summary>The keys of the lessons that can be read in the room now, in the room's order, or none.</summary>
internal sealed class LessonsProbe : IProbe
{
    public string Usage => "lessons";

    public Func<GameSession, object?> Parse(Words words) => _ =>
    {
        var shown = Find.All<TutorialTextInteraction>()
            .Where(lesson => lesson.IsShown)
            .Select(lesson => lesson.GetComponentInChildren<Localizer>()?.KeyValue)
            .ToArray();
        return shown.Length == 0 ? "none" : string.Join(',', shown);
    };
}
