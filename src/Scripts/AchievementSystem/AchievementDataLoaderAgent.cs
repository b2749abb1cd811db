/*
 * Starts a download when game services report a sign-in, or when StartAchievementDownload is
 * called, and raises one AchievementDataProgressEvent with the outcome. The agent listens to that
 * same event, so a completed sync, its own included, also ends whatever download is still held in
 * the token field.
 */
using Engine.Hosting;

/// <summary>Fetches the cloud's achievement progress after a sign-in, and announces how that went.</summary>
public sealed class AchievementDataLoaderAgent : Behaviour
{
    /// <summary>
    /// Bounds the download alone; the availability check before it is not counted.
    /// </summary>
    [Authored] private float timeoutDuration = 20f;

    private CancellationTokenSource? _achievementDownloadCts;

    public void StartAchievementDownload() => DownloadAndReportAsync().Forget(this);

    protected override void OnEnable()
    {
        this.Listen<AchievementDataProgressEvent>(OnAchievementDataProgress);
        this.Listen<GPGSAuthenticatedEvent>(OnGPGSAuthenticated);
    }

    /// <summary>
    /// Cancels a running download when the component is switched off.
    /// </summary>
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

    public void DestroyToken()
    {
        // The field is emptied before Cancel, because cancelling can run the waiting code at once,
        // and its finally block looks at the field.
        var running = _achievementDownloadCts;
        _achievementDownloadCts = null;
        running?.Cancel();
    }

    private async Task DownloadAndReportAsync()
    {
        var cloud = ServiceLocator.GetService<CloudSaveManager>();
        var source = _achievementDownloadCts = new CancellationTokenSource();
        try
        {
            var (collection, state) = await DownloadAsync(cloud, source.Token);
            Report(collection, state);
        }
        catch (OperationCanceledException)
        {
            Report(null, CloudAchievementSyncState.Failed);
        }
        finally
        {
            // A later sign-in may have started a download of its own meanwhile.
            if (_achievementDownloadCts == source)
                _achievementDownloadCts = null;
        }
    }

    private async Task<(AchievementProgressCollection?, CloudAchievementSyncState)> DownloadAsync(
        CloudSaveManager cloud, CancellationToken token)
    {
        // Being unavailable is reported as skipped, while a cancellation that throws inside the
        // check ends as Failed in the caller.
        if (!await cloud.IsAvailableAsync(token) || token.IsCancellationRequested)
            return (null, CloudAchievementSyncState.SkippedOffline);

        var download = cloud.DownloadAchievementDataAsync(AchievementTracker.AchievementSaveFileName, token);
        // WhenAny does not throw when the winner failed or was cancelled, so the outcome is read
        // from the download itself. If the delay wins, the download is still incomplete and counts
        // as failed.
        await Task.WhenAny(download, Time.DelayAsync(timeoutDuration, token));
        if (!download.IsCompleted)
            return (null, CloudAchievementSyncState.Failed);

        // A download that broke down is as good as none; the tracker still hears how it went.
        var collection = download.IsCompletedSuccessfully ? download.Result.Value : null;
        // A successful call without any stored collection is reported as Failed too.
        return collection is null || token.IsCancellationRequested
            ? (null, CloudAchievementSyncState.Failed)
            : (collection, CloudAchievementSyncState.Completed);
    }

    private static void Report(AchievementProgressCollection? collection, CloudAchievementSyncState state) =>
        EventMessenger.Instance.Raise(new AchievementDataProgressEvent(collection, state, shouldCorrectImmediately: false));
}
