using Engine.Hosting;

/// <summary>Signs in to the host's game services and keeps their achievements up to date.</summary>
public sealed class GooglePlaySync : IAchievementPlatformSync
{
    private const float Complete = 100f;

    private readonly IGameServices? _services = Application.GameServices;
    private bool _isAuthing;
    private bool _hasAskedForPercentages;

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
        if (_services is { IsSignedIn: false })
            await Authenticate();

        var steps = achievement.IsIncremental ? achievement.ReportableProgress : Math.Min(achievement.Progress, achievement.Goal);
        if (_services is not { IsSignedIn: true } || steps <= 0)
            return;

        if (await _services.ReportAchievementAsync(achievement.ToPlatformId(), Complete * steps / achievement.PlatformSteps))
            achievement.MarkReported(steps);
    }

    public Task OpenAchievementsUI() => Task.CompletedTask;

    public Task ResetAchievements() => Task.CompletedTask;

    private async Task<bool> SignInAsync(IGameServices services)
    {
        _isAuthing = true;
        var isSignedIn = await services.SignInAsync(manually: false);
        _isAuthing = false;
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
