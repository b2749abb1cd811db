using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>How far an achievement has come: 1 for a single deed done, or the count of a counter.</summary>
internal sealed class AchievementProbe : IProbe
{
    public string Usage => "achievement ID";

    public Func<GameSession, object?> Parse(Words words)
    {
        var id = words.Next("the id");
        return _ => ServiceLocator.GetService<AchievementTracker>(false) is { } tracker ? Read(tracker, id) : null;
    }

    private static int Read(AchievementTracker tracker, string id) => tracker.TryGet(id, out Achievement? achievement)
        ? achievement.Progress
        : throw new PlayFailure($"no achievement has the id '{id}'");
}
