/// <summary>What the tracker asks of the platform that shows the achievements.</summary>
public interface IAchievementPlatformSync
{
    Task Authenticate();

    /// <summary>Marks the achievement as reported once the platform has acknowledged it.</summary>
    Task ReportProgress(Achievement achievement, int delta);

    Task OpenAchievementsUI();

    Task ResetAchievements();
}
