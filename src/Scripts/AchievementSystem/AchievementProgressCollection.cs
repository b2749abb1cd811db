using Engine.Storage;

/// <summary>The progress of all achievements, as the local file and the cloud copy both store it.</summary>
public sealed class AchievementProgressCollection
{
    [Saved] public List<AchievementProgressData> Achievements = [];
    [Saved] public int Version = 1;
}
