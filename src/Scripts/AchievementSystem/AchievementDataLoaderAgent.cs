using Engine.Hosting;

/// <summary>Fetches the cloud's achievement progress after a sign-in, and announces how that went.</summary>
public sealed class AchievementDataLoaderAgent : Behaviour
{
    [Authored] private float timeoutDuration = 20f;

    private CancellationTokenSource? _achievementDownloadCts;

    public void StartAchievementDownload() => DownloadAndReportAsync().Forget(this);

    protected override void OnEnable()
    {
        this.Listen<AchievementDataProgressEvent>(OnAchievementDataProgress);
        this.Listen<GPGSAuthenticatedEvent>(OnGPGSAuthenticated);
    }

    protected override void OnDisable() => DestroyToken();

    private void OnGPGSAuthenticated(GPGSAuthenticatedEvent authenticated)
    {
        if (Application.GameServices is { IsSignedIn: true })
            StartAchievementDownload();
    }

    private void OnAchievementDataProgress(AchievementDataProgressEvent progress)
    {
        if (progress.SyncState == CloudAchievementSyncState.Completed)
            DestroyToken();
    }

    private void DestroyToken()
    {
        var running = _achievementDownloadCts;
        _achievementDownloadCts = null;
        running?.Cancel();
    }

    private async Task DownloadAndReportAsync()
    {
        var cloud = ServiceLocator.GetService<CloudSaveManager>();
        var token = (_achievementDownloadCts = new CancellationTokenSource()).Token;
        AchievementProgressCollection? collection = null;
        var state = CloudAchievementSyncState.SkippedOffline;
        if (await cloud.IsAvailableAsync(token))
        {
            var download = cloud.DownloadAchievementDataAsync(AchievementTracker.AchievementSaveFileName, token);
            await Task.WhenAny(download, Time.DelayAsync(timeoutDuration, token));
            if (download.IsCompletedSuccessfully && !token.IsCancellationRequested)
                collection = (await download).Value;
            state = collection is null ? CloudAchievementSyncState.Failed : CloudAchievementSyncState.Completed;
        }

        EventMessenger.Instance.Raise(new AchievementDataProgressEvent(collection, state, shouldCorrectImmediately: false));
    }
}
