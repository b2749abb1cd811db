/// <summary>A stand-in platform for the desk, which is slow and can be told to fail.</summary>
public sealed class EditorAchievementSync(bool enableSimulatedErrors = false, float errorChance = 0.5f)
    : IAchievementPlatformSync
{
    private const float SignInSeconds = 0.5f;
    private const float ReportSeconds = 1f;

    public Task Authenticate() => Time.DelayAsync(SignInSeconds);

    public async Task ReportProgress(Achievement achievement, int delta)
    {
        // Thrown before anything is marked, so LastReportedProgress stays as it was; the exception
        // ends up in the returned task.
        if (enableSimulatedErrors && Rng.Value < errorChance)
            throw new InvalidOperationException("Simulated platform sync failure");

        // Taken before the wait: if progress goes from 5 to 6 meanwhile, only 5 is marked as
        // reported.
        var progress = achievement.Progress;
        await Time.DelayAsync(ReportSeconds);
        if (achievement.IsIncremental)
        {
            if (delta <= 0)
                return;
            achievement.MarkReported(progress);
        }

        // A single-event achievement unlocks once completed; an incremental one also needs its
        // reported steps to have reached the goal.
        if (achievement.IsCompleted && (!achievement.IsIncremental || achievement.LastReportedProgress >= achievement.Goal))
            await Unlock(achievement);
    }

    public Task Unlock(Achievement achievement)
    {
        achievement.MarkReportedFull();
        return Task.CompletedTask;
    }

    public Task OpenAchievementsUI() => Task.CompletedTask;

    public Task ResetAchievements() => Task.CompletedTask;
}
