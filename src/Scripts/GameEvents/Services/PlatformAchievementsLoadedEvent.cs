/// <summary>The game services told their percentage of each achievement, by their own ids.</summary>
public sealed class PlatformAchievementsLoadedEvent(IReadOnlyDictionary<string, float> loadedAchievements) : GameEvent
{
    public IReadOnlyDictionary<string, float> LoadedAchievements => loadedAchievements;
}
