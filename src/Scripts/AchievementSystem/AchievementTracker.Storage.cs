/*
 * Moves progress between the live achievements and their stored copies. A game save or patch
 * writes the local file if anything is dirty and then syncs the cloud; a save backup syncs the
 * cloud only. A download report merges the cloud's progress in and schedules a check against the
 * save slots, which runs at once or waits for the next game save. The dirty and correction flags
 * carry this pending work between events.
 */
using Engine.Hosting;
using Orvex.Save;

// The three other places where progress lives: the local file, its cloud copy, and the traces in the save slots.
public sealed partial class AchievementTracker
{
    public const string AchievementSaveFileName = "Achievements";

    /// <summary>
    /// Stays set when SaveJsonData returns false, so the next pause or game save tries again.
    /// </summary>
    private bool _achievementDataDirty;
    private bool _shouldCorrectProgressFromSave;
    /// <summary>
    /// Lets reports without usable cloud data trigger the main menu check once; after that the
    /// correction waits for a game save.
    /// </summary>
    private bool _hasValidatedOfflineThisSession;
    private CancellationTokenSource? _achievementUploadCts;

    private static bool IsInMainMenu => SceneLoader.ActiveScene.Name == GameplayResources.Instance.SceneNames.MainMenuScene;

    protected override void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && _achievementDataDirty)
            SaveProgressToDisk();
    }

    private void MarkDirty() => _achievementDataDirty = true;

    private void OnGameSaved(GameSavedEvent saved) => SaveIfDirty().Forget(this);

    private void OnGameSavePatched(GameSavePatchedEvent patched) => SaveIfDirty().Forget(this);

    private void OnSaveDataBackedUp(SaveDataBackedUpEvent backedUp) => SendDataToCloud().Forget(this);

    private void OnAchievementDataProgress(AchievementDataProgressEvent download)
    {
        // Set for failed and skipped downloads as well, so the check still happens without the
        // cloud.
        _shouldCorrectProgressFromSave = true;
        if (download is { SyncState: CloudAchievementSyncState.Completed, AchievementCollectionProgress: { } cloud })
        {
            MergeIn(cloud);
            if (download.ShouldCorrectImmediately || IsInMainMenu)
                CorrectAchievementProgressFromSave();
        }
        else if (!_hasValidatedOfflineThisSession && IsInMainMenu)
        {
            CorrectAchievementProgressFromSave();
            _hasValidatedOfflineThisSession = true;
        }

        ReportAllUnsentProgress();
    }

    private void MergeIn(AchievementProgressCollection cloud)
    {
        // Merge calls MarkDirty only if the two sides differ. With 7 kills here and 9 in the
        // cloud, the flag is set and 9 is applied below.
        var merged = AchievementMerger.Merge(GenerateAchievementProgress(), cloud, MarkDirty);
        if (_achievementDataDirty)
            UpdateAchievements(merged);
    }

    private void CorrectAchievementProgressFromSave()
    {
        AchievementValidator.Validate(_achievements);
        _shouldCorrectProgressFromSave = false;
    }

    private void UpdateAchievements() =>
        UpdateAchievements(Serializer.LoadJsonData<AchievementProgressCollection>(AchievementSaveFileName));

    private void UpdateAchievements(AchievementProgressCollection? collection)
    {
        foreach (var record in collection?.Achievements ?? [])
        {
            if (!_achievements.TryGetValue(record.Id, out var achievement))
                continue;

            (achievement as UniqueIncrementalAchievement)?.UniqueIds = record.UniqueIds ?? [];
            achievement.Progress = record.Progress;
            achievement.LastReportedProgress = record.LastReportedProgress;
            achievement.BaselineOffset = record.BaselineOffset;
            // Comes last, when the stored values are in place. Records from a merge arrive with a
            // baseline of zero.
            LiftBaselineToFloor(achievement);
        }
    }

    private AchievementProgressCollection GenerateAchievementProgress() => new()
    {
        Achievements =
        [
            .. Achievements.Select(achievement => new AchievementProgressData
            {
                Id = achievement.Id,
                Progress = achievement.Progress,
                LastReportedProgress = achievement.LastReportedProgress,
                BaselineOffset = achievement.BaselineOffset,
                UniqueIds = (achievement as UniqueIncrementalAchievement)?.UniqueIds ?? [],
            }),
        ],
    };

    private async Task SaveIfDirty()
    {
        // Catches up on a check that was put off during play. Marking dirty afterwards forces the
        // save and upload even if nothing was corrected.
        if (_shouldCorrectProgressFromSave)
        {
            CorrectAchievementProgressFromSave();
            ReportAllUnsentProgress();
            MarkDirty();
        }

        if (!_achievementDataDirty)
            return;

        SaveProgressToDisk();
        await SendDataToCloud();
    }

    private void SaveProgressToDisk() =>
        _achievementDataDirty = !Serializer.SaveJsonData(AchievementSaveFileName, GenerateAchievementProgress());

    /// <summary>Reads before it writes, so that another device's counters are never overwritten unseen.</summary>
    private async Task SendDataToCloud()
    {
        var cloudSaveManager = ServiceLocator.GetService<CloudSaveManager>();
        var token = (_achievementUploadCts = new CancellationTokenSource()).Token;
        var copy = await cloudSaveManager.DownloadAchievementDataAsync(AchievementSaveFileName, token);
        // A failed read stops the upload, while a successful read with no value means there is
        // nothing to merge and the upload goes ahead.
        if (!copy.Succeeded)
            return;

        if (copy.Value is { } cloud)
            UpdateAchievements(AchievementMerger.Merge(GenerateAchievementProgress(), cloud));
        // Generated after the download and merge, so it includes progress made while waiting.
        await cloudSaveManager.UploadAchievementsToCloudAsync(AchievementSaveFileName, GenerateAchievementProgress(), token);
    }
}
