/*
 * On entry, loads the chosen slot's local and cloud copies, reduces them to one SyncStatus, and
 * draws both panels and the status line from it. A completed hold on X restores from the cloud and
 * one on Y backs up to it; each sets _isSyncing, waits for the service, updates the fields and
 * redraws through UpdateSystem. Requests go through WithinTimeAsync and share the token of
 * _cloudLoadCts. Leaving the page cancels that token and clears the state, except on a visit to
 * the info page, which keeps both. Constructor must run before the page is entered.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;
using Orvex.Save;

/// <summary>
/// Compares a slot with its copy in the cloud, and lets the player copy one over the other by holding a button. Two
/// saves are never merged, and a cloud that does not answer is never taken for an empty one.
/// </summary>
public sealed class MainMenuUICloudSaveState : MainMenuUISubState
{
    private const string cloudConnectingKey = "cloudConnecting";
    private const string cloudFailedKey = "cloudFailed";
    private const float FullPull = 0.9f;

    [Authored] private CsvLocalizationBuilder? _uiLocaleContents;
    [Authored] private Label? _cloudConnectStatus;
    [Authored] private SaveTypePanelViewController _cloudViewController = null!;
    [Authored] private SaveTypePanelViewController _localViewController = null!;
    [Authored] private Image? _statusImage;
    [Authored] private Sprite? _warningIcon;
    [Authored] private Sprite? _errorIcon;
    [Authored] private Sprite? _okIcon;
    [Authored] private Sprite? _arrowUpIcon;
    [Authored] private Sprite? _arrowDownIcon;
    [Authored] private HoldingButton _holdingButton_Restore = null!;
    [Authored] private HoldingButton _holdingButton_Backup = null!;
    [Authored] private HoldButtonHint? _holdingHint;

    /// <summary>The cloud service has no time-outs of its own; past this, a request counts as failed.</summary>
    [Authored] private float _requestTimeout = 8f;

    private CloudSaveManager _cloudSaveManager = null!;
    private SyncStatus _syncStatus;
    private bool _xButtonPressed;
    private bool _yButtonPressed;
    private int _selectedSaveFileId = -1;
    /// <summary>
    /// True after a load only if the service answered and the slot's download succeeded as well;
    /// holds are refused without it.
    /// </summary>
    private bool _isCloudAvailable;
    /// <summary>
    /// Set while a restore or backup runs. It blocks Back, the info page, new holds and a second
    /// transfer.
    /// </summary>
    private bool _isSyncing;
    /// <summary>
    /// Worked out on each exit and read on the next entry, to tell a return from the info page from
    /// a fresh visit.
    /// </summary>
    private bool _isTransitioningToInfoState;
    private SaveData? _localSaveData;
    private SaveMetadata? _localMetadata;
    private SaveData? _cloudSaveData;
    private SaveMetadata? _cloudMetadata;
    /// <summary>
    /// Null while no load has been started or after a cancel; restore and backup take that as a
    /// sign that the page is no longer open.
    /// </summary>
    private CancellationTokenSource? _cloudLoadCts;

    /// <summary>What the page now shows; None while it is closed.</summary>
    public SyncStatus Status => _syncStatus;

    private bool IsHolding => _xButtonPressed || _yButtonPressed;

    public override void Constructor(
        MainMenuUIStateController mainMenuUIStateController,
        UiGroup? backButton,
        ActorStateMachine mainMenuStateMachine)
    {
        base.Constructor(mainMenuUIStateController, backButton, mainMenuStateMachine);
        // The hint depends on the key being there, not on its value; NoteFirstAction writes it.
        _holdingHint?.SetCondition(static () => !PlayerPrefsExtended.HasKey(PlayerPrefsKeyValues.CloudSaveActionHint));
        _cloudViewController.Initialize();
        _localViewController.Initialize();
        _cloudSaveManager = ServiceLocator.GetService<CloudSaveManager>();
        _syncStatus = SyncStatus.None;
    }

    public override void EnterState()
    {
        base.EnterState();
        // Back from the info page, the data is still here, and a load begun before the visit has
        // gone on running, so a new one would only repeat it.
        if (_isTransitioningToInfoState)
            return;

        LoadAsync().Forget(this);
    }

    public override void ExitState()
    {
        base.ExitState();
        EndHolds();
        // Relies on the current sub-state already being the page that is about to open, not this
        // one.
        _isTransitioningToInfoState = GetCurrentSubState<UISubState>() is MainMenuUICloudSaveInfoState;
        if (_isTransitioningToInfoState)
            return;

        (_syncStatus, _selectedSaveFileId, _isCloudAvailable, _isSyncing) = (SyncStatus.None, -1, false, false);
        (_localSaveData, _localMetadata, _cloudSaveData, _cloudMetadata) = (null, null, null, null);
        CancelRequests();
    }

    public override void OnBackButtonPressed()
    {
        if (!_isSyncing)
            ChangeWhenSafe(mainMenuUIStateController.StartGameState);
    }

    public override void OnXButtonPressed()
    {
        // A restore reads from the cloud copy, so the cloud panel decides whether its button is
        // live; for a backup it is the local panel.
        if (!CanStartHold(_cloudViewController))
            return;

        _xButtonPressed = true;
        _holdingButton_Restore.Hold();
        _holdingHint?.ShowHint();
    }

    public override void OnXButtonReleased()
    {
        _xButtonPressed = false;
        _holdingButton_Restore.Release();
    }

    public override void OnYButtonPressed()
    {
        if (!CanStartHold(_localViewController))
            return;

        _yButtonPressed = true;
        _holdingButton_Backup.Hold();
        _holdingHint?.ShowHint();
    }

    public override void OnYButtonReleased()
    {
        _yButtonPressed = false;
        _holdingButton_Backup.Release();
    }

    public override void OnRightTriggerPressed(float value)
    {
        // The info page goes back at 0.1 or less, while this opens it only at 0.9 or more. The gap
        // keeps a trigger that wavers around one value from flipping between the two pages.
        if (IsSafeToProcessInputs() && !IsHolding && value >= FullPull && !_isSyncing)
            uiStateMachine.ChangeToState(mainMenuUIStateController.CloudSaveInfoState);
    }

    protected override void OnEnable()
    {
        this.ListenToHold(_holdingButton_Restore, OnHoldingRestoreButtonCompleted);
        this.ListenToHold(_holdingButton_Backup, OnHoldingBackupButtonCompleted);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelRequests();
    }

    /// <summary>
    /// Both halves are needed: a save without its metadata counts as no copy at all.
    /// </summary>
    private static bool IsPresent(SaveData? save, SaveMetadata? metadata) => save is not null && metadata is not null;

    /// <summary>A copy of the record, so that writing one side does not quietly change the other.</summary>
    private static SaveMetadata Copy(SaveMetadata metadata) => Serializer.FromBytes<SaveMetadata>(Serializer.ToBytes(metadata));

    /// <summary>
    /// Only one hold may run at a time, so pressing Y while X is held does nothing, even if Y's own
    /// panel is ready.
    /// </summary>
    private bool CanStartHold(SaveTypePanelViewController panel) =>
        IsSafeToProcessInputs() && !IsHolding && !_isSyncing && _isCloudAvailable && panel.IsButtonActive;

    private async Task LoadAsync()
    {
        CancelRequests();
        // The token is kept in a local because the field may be null, or belong to a newer load,
        // by the time an await returns.
        var token = (_cloudLoadCts = new CancellationTokenSource()).Token;
        _cloudViewController.HideAllContent();
        _localViewController.HideAllContent();
        // Set and drawn before the first await, so the page shows that it is connecting, and soon
        // the local copy too, while the cloud is still being asked.
        _syncStatus = SyncStatus.Connecting;
        UpdateCloudStatusVisuals();

        _selectedSaveFileId = mainMenuUIStateController.StartGameState.SelectedSaveFileId;
        ReadLocalCopy();
        _localViewController.UpdateContents(SyncStatus.Connecting, _localSaveData, _localMetadata);

        _isCloudAvailable = await WithinTimeAsync(_cloudSaveManager.IsAvailableAsync(token), false, token);
        // The page was closed or loaded anew during the wait. Going on would draw an old answer
        // over the newer state.
        if (token.IsCancellationRequested)
            return;

        if (_isCloudAvailable)
        {
            // A read that succeeds without a value leaves both cloud fields null, which later
            // counts as an empty cloud slot. A read that fails or runs out of time ends as
            // NoAccesToCloud.
            var copy = await WithinTimeAsync(
                _cloudSaveManager.DownloadSaveWrapperAsync(_selectedSaveFileId, token), CloudRead<SaveWrapper>.Failed, token);
            if (token.IsCancellationRequested)
                return;

            // A copy that could not be read may still be there, and must not look like room for a backup.
            _isCloudAvailable = copy.Succeeded;
            (_cloudMetadata, _cloudSaveData) = (copy.Value?.metadata, copy.Value?.saveData);
        }

        UpdateSystem();
    }

    private void UpdateSystem()
    {
        // Must come first, since the three calls after it draw from the status it sets.
        ProcessSyncStatus();
        UpdateCloudStatusVisuals();
        _localViewController.UpdateContents(_syncStatus, _localSaveData, _localMetadata);
        _cloudViewController.UpdateContents(_syncStatus, _cloudSaveData, _cloudMetadata);
    }

    private void ProcessSyncStatus()
    {
        var hasLocal = IsPresent(_localSaveData, _localMetadata);
        var hasCloud = IsPresent(_cloudSaveData, _cloudMetadata);
        // The arms are tried in order, and a missing cloud outranks the rest: (false, true, false)
        // gives NoAccesToCloud, while (true, true, false) gives LocalOnly. The two copies are
        // compared only when both are present.
        _syncStatus = (_isCloudAvailable, hasLocal, hasCloud) switch
        {
            (false, _, _) => SyncStatus.NoAccesToCloud,
            (_, false, false) => SyncStatus.EmptyData,
            (_, true, false) => SyncStatus.LocalOnly,
            (_, false, true) => SyncStatus.CloudOnly,
            _ => _cloudSaveManager.IsSaveDataSynced(_localSaveData, _localMetadata, _cloudMetadata)
                ? SyncStatus.InSync
                : SyncStatus.Conflict,
        };
    }

    private void UpdateCloudStatusVisuals()
    {
        // Statuses without a line of their own give a null key, which sets the text to null and so
        // removes an earlier connecting or failed message.
        var line = _syncStatus switch
        {
            SyncStatus.Connecting => (Key: cloudConnectingKey, Colour: UIColors.Accent),
            SyncStatus.NoAccesToCloud => (Key: cloudFailedKey, Colour: UIColors.Danger),
            _ => (Key: null, Colour: UIColors.Default),
        };
        UIUtility.SetUIText(_cloudConnectStatus, line.Key is null ? null : LocaleManager.GetLocaleText(_uiLocaleContents, line.Key));
        UIUtility.SetUITextColor(_cloudConnectStatus, line.Colour);

        // Connecting, EmptyData and None have no icon, so one left from an earlier status is
        // replaced by null.
        var icon = _syncStatus switch
        {
            SyncStatus.NoAccesToCloud => _errorIcon,
            SyncStatus.LocalOnly => _arrowUpIcon,
            SyncStatus.CloudOnly => _arrowDownIcon,
            SyncStatus.Conflict => _warningIcon,
            SyncStatus.InSync => _okIcon,
            _ => null,
        };
        UIUtility.SetImageSprite(_statusImage, icon, setToNativeSize: true);
    }

    private void OnHoldingRestoreButtonCompleted() => RestoreAsync().Forget(this);

    private void OnHoldingBackupButtonCompleted() => BackupAsync().Forget(this);

    private async Task RestoreAsync()
    {
        // A hold that outlived its page, or its copy, has nothing to restore.
        if (_isSyncing || _cloudLoadCts is not { } requests || _cloudSaveData is not { } save
            || _cloudMetadata is not { } metadata)
            return;

        NoteFirstAction();
        // Set before the first await, so that another completed hold finds it and returns at the
        // check above.
        _isSyncing = true;
        _cloudViewController.StartSyncing();
        var token = requests.Token;

        // The result tells only whether the cloud now has this device's record; whether the slot
        // itself was restored is judged by HoldsLocally. The metadata goes in as a copy, so
        // changes made to it there leave _cloudMetadata as it was read.
        var isShared = await WithinTimeAsync(
            _cloudSaveManager.OverwriteLocalSaveAsync(_selectedSaveFileId, save, Copy(metadata), token), false, token);

        // A slot that the device would not let us write was not restored, and nothing may act as if it had been.
        if (HoldsLocally(save))
            await AnnounceRestoreAsync(token);
        // What follows only updates the page, and one that has been closed must keep its cleared
        // state.
        if (token.IsCancellationRequested)
            return;

        _isSyncing = false;
        _cloudViewController.StopSyncing();

        // The disk says what was written; the cloud keeps its old record unless this device's took its place.
        ReadLocalCopy();
        if (isShared)
            (_cloudSaveData, _cloudMetadata) = (_localSaveData, _localMetadata);
        UpdateSystem();
    }

    private async Task BackupAsync()
    {
        if (_isSyncing || _cloudLoadCts is not { } requests || _localSaveData is not { } save
            || _localMetadata is not { } metadata)
            return;

        NoteFirstAction();
        _isSyncing = true;
        _localViewController.StartSyncing();
        var token = requests.Token;

        // False covers a refusal, an error, a cancel and a time-out alike, so it does not prove
        // that nothing reached the cloud.
        var isUploaded = await WithinTimeAsync(
            _cloudSaveManager.UploadSaveWrapperToCloudAsync(_selectedSaveFileId, save, metadata, token), false, token);
        if (isUploaded)
            EventMessenger.Instance.Raise(new SaveDataBackedUpEvent(_selectedSaveFileId));
        if (token.IsCancellationRequested)
            return;

        // A successful upload is taken over without downloading it again, and both sides then
        // share the same objects. After a failed one the cloud fields stay as last read, so a slot
        // that was LocalOnly comes out as LocalOnly again.
        if (isUploaded)
            (_cloudSaveData, _cloudMetadata) = (save, metadata);
        _isSyncing = false;
        _localViewController.StopSyncing();
        UpdateSystem();
    }

    /// <summary>
    /// Fetches the slot afresh and compares hashes, so a restore counts by what the slot now holds,
    /// even when the request itself reported false or timed out.
    /// </summary>
    private bool HoldsLocally(SaveData save) =>
        CloudSyncGuard.CalculateHash(mainMenuUIStateController.GetSaveDataById(_selectedSaveFileId))
        == CloudSyncGuard.CalculateHash(save);

    private async Task AnnounceRestoreAsync(CancellationToken token)
    {
        // Achievements are fetched separately, and their failure does not undo the restore:
        // without a value the event carries the Failed state, and the restore event is still
        // raised after it.
        var achievements = await WithinTimeAsync(
            _cloudSaveManager.DownloadAchievementDataAsync(AchievementTracker.AchievementSaveFileName, token),
            CloudRead<AchievementProgressCollection>.Failed,
            token);
        var state = achievements.Value is null ? CloudAchievementSyncState.Failed : CloudAchievementSyncState.Completed;
        EventMessenger.Instance.Raise(new AchievementDataProgressEvent(achievements.Value, state, shouldCorrectImmediately: true));
        EventMessenger.Instance.Raise(new SaveDataRestroredEvent(_selectedSaveFileId));
    }

    private void ReadLocalCopy()
    {
        _localSaveData = mainMenuUIStateController.GetSaveDataById(_selectedSaveFileId);
        _localMetadata = mainMenuUIStateController.GetMetadataById(_selectedSaveFileId);
    }

    /// <summary>
    /// Run once a transfer is certain to start, not when the button is first pressed, so a hold let
    /// go early leaves the hint in use. Without a hint object the key is not written either.
    /// </summary>
    private void NoteFirstAction()
    {
        if (_holdingHint is null)
            return;

        _holdingHint.HideHint();
        PlayerPrefsExtended.SetBool(PlayerPrefsKeyValues.CloudSaveActionHint, true);
    }

    /// <summary>What the request gave, or the failure it stands for when it fails, is cancelled or takes too long.</summary>
    private async Task<T> WithinTimeAsync<T>(Task<T> request, T failure, CancellationToken token)
    {
        // Called before the race because a request that loses it goes on running, and nothing here
        // waits for it again.
        request.Forget(this);
        // The delay shares the token, so a cancel ends the wait at once instead of after the full
        // time. With 8 seconds allowed, an answer at 3 is returned at 3, and one due at 9 has
        // already been given up at 8.
        await Task.WhenAny(request, Time.DelayAsync(_requestTimeout, token));
        // A request that failed, was cancelled or is still running gives the failure value, so
        // reading Result here neither blocks nor throws.
        return request.IsCompletedSuccessfully ? request.Result : failure;
    }

    /// <summary>
    /// The flags must be cleared along with the buttons: one left true would make CanStartHold
    /// refuse holds on the next visit.
    /// </summary>
    private void EndHolds()
    {
        (_xButtonPressed, _yButtonPressed) = (false, false);
        _holdingButton_Restore.Terminate();
        _holdingButton_Backup.Terminate();
        _holdingHint?.DeactivateHint();
    }

    private void CancelRequests()
    {
        // The field is emptied before the cancel, so code that the cancel sets off already finds
        // no open requests. A second call, as when the page is left and then disabled, finds null
        // and does nothing.
        var running = _cloudLoadCts;
        _cloudLoadCts = null;
        running?.Cancel();
    }
}
