using Engine.Hosting;

/// <summary>Signs in to the host's game services and keeps their achievements up to date.</summary>
public sealed class GooglePlaySync : IAchievementPlatformSync
{
    private const float Complete = 100f;

    private readonly IGameServices? _services = Application.GameServices;
    private bool _isAuthing;
    private bool _hasAskedForPercentages;

    private bool IsSignedIn => _services is { IsSignedIn: true };

    public async Task Authenticate()
    {
        if (_services is null || _isAuthing)
            return;

        if (!_services.IsSignedIn && !await SignInAsync(_services))
        {
            _services.SignInAsync(manually: true).Forget();
            return;
        }

        // A tracker that is made anew finds the player signed in, and still needs the list before it may report.
        if (!_hasAskedForPercentages)
            CacheCompletionPercentage(_services).Forget();
    }

    /// <summary>Reports the progress as a whole, so <paramref name="delta"/> plays no part.</summary>
    public async Task ReportProgress(Achievement achievement, int delta)
    {
        if (!IsSignedIn)
            await Authenticate();
        if (!IsSignedIn)
            return;

        if (achievement.IsIncremental)
            await ReportIncrementalProgress(achievement);
        else
            await ReportNonIncrementalProgress(achievement);
    }

    /// <summary>Shows the achievements as the game services hold them.</summary>
    public Task OpenAchievementsUI()
    {
        if (IsSignedIn && !_isAuthing)
            EventMessenger.Instance.Raise(new AchievementsScreenRequestedEvent());
        return Task.CompletedTask;
    }

    public Task ResetAchievements() => Task.CompletedTask;

    /// <summary>The game services count in percent; our counters count in steps.</summary>
    private async Task ReportIncrementalProgress(Achievement achievement)
    {
        var steps = achievement.ReportableProgress;
        var wasUnlocked = IsUnlocked(achievement);
        if (!await _services!.ReportAchievementAsync(achievement.ToPlatformId(), Complete * steps / achievement.PlatformSteps))
            return;

        achievement.MarkReported(steps);
        if (achievement.IsCompleted)
            achievement.MarkReportedFull();
        AnnounceUnlock(achievement, wasUnlocked);
    }

    private async Task ReportNonIncrementalProgress(Achievement achievement)
    {
        var percent = achievement.IsCompleted ? Complete : MathF.Min((float)achievement.Progress / achievement.Goal * Complete, Complete);
        if (percent <= 0f)
            return;

        var wasUnlocked = IsUnlocked(achievement);
        if (!await _services!.ReportAchievementAsync(achievement.ToPlatformId(), percent))
            return;

        achievement.MarkReportedFull();
        AnnounceUnlock(achievement, wasUnlocked);
    }

    private static bool IsUnlocked(Achievement achievement) => achievement.LastReportedProgress >= achievement.PlatformSteps;

    /// <summary>The services tell the player of an achievement the moment they first hold it as earned.</summary>
    private static void AnnounceUnlock(Achievement achievement, bool wasUnlocked)
    {
        if (!wasUnlocked && IsUnlocked(achievement))
            EventMessenger.Instance.Raise(new AchievementUnlockedEvent(achievement));
    }

    /// <summary>A sign-in that breaks down counts as refused, and leaves the way open for the next one.</summary>
    private async Task<bool> SignInAsync(IGameServices services)
    {
        _isAuthing = true;
        bool isSignedIn;
        try
        {
            isSignedIn = await services.SignInAsync(manually: false);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            isSignedIn = false;
        }
        finally
        {
            _isAuthing = false;
        }

        if (isSignedIn)
            EventMessenger.Instance.Raise(new GPGSAuthenticatedEvent());
        return isSignedIn;
    }

    private async Task CacheCompletionPercentage(IGameServices services)
    {
        _hasAskedForPercentages = true;
        if (await services.LoadAchievementsAsync() is { } percentages)
            EventMessenger.Instance.Raise(new PlatformAchievementsLoadedEvent(percentages));
    }
}
