using System.Text.Json;
using Engine.Hosting;
using Orvex.Save;

/// <summary>
/// The game's one way to the cloud. After each save it uploads the slot, provided this device owns the cloud copy.
/// Two saves are never merged: on the cloud page the player chooses which one wins.
/// </summary>
public sealed class CloudSaveManager : Behaviour
{
    private readonly ICloudSaveProvider _provider = new GoogleCloudSaveProvider();
    private bool _saveDirty;
    private bool _isUploading;
    private (int Slot, SaveWrapper Save)? _waitingUpload;

    public Task<bool> IsAvailableAsync(CancellationToken token = default) => _provider.IsAvailableAsync(token);

    public Task<bool> SaveCloudFileAsync(string saveFile, byte[] data, CancellationToken token = default) =>
        _provider.SaveFileAsync(saveFile, data, token);

    public Task<CloudRead<byte[]>> LoadCloudFileAsync(string saveFile, CancellationToken token = default) =>
        _provider.LoadFileAsync(saveFile, token);

    public bool IsSaveDataSynced(SaveData? localSave, SaveMetadata? localMetadata, SaveMetadata? cloudMeta) =>
        localSave is not null && localMetadata is { saveHash.Length: > 0 } && cloudMeta is { saveHash.Length: > 0 }
        && cloudMeta.deviceId == localMetadata.deviceId && CloudSyncGuard.CalculateHash(localSave) == cloudMeta.saveHash;

    public Task<CloudRead<AchievementProgressCollection>> DownloadAchievementDataAsync(
        string fileName, CancellationToken token = default) => DownloadAsync<AchievementProgressCollection>(fileName, token);

    public async Task<bool> UploadAchievementsToCloudAsync(
        string fileName, AchievementProgressCollection progress, CancellationToken token = default) =>
        await CanProceedAsync(token) && await SaveCloudFileAsync(fileName, Serializer.ToBytes(progress), token);

    /// <summary>A body that is not a save counts as a failure, so that it neither replaces one nor is replaced.</summary>
    public async Task<CloudRead<SaveWrapper>> DownloadSaveWrapperAsync(int slotIndex, CancellationToken token = default)
    {
        var copy = await DownloadAsync<SaveWrapper>(SaveSettings.GetFileName(slotIndex), token);
        return copy.Value is { metadata.saveHash: "" } or { saveData.LastSavedScene: "" } ? CloudRead<SaveWrapper>.Failed : copy;
    }

    /// <summary>Overwrites the cloud copy, whoever owns it.</summary>
    public async Task<bool> UploadSaveWrapperToCloudAsync(
        int slotIndex, SaveData saveData, SaveMetadata metadata, CancellationToken token = default)
    {
        var isWritten = await CanProceedAsync(token) && await SaveCloudFileAsync(
            SaveSettings.GetFileName(slotIndex), CloudSyncGuard.CreateSaveWrapper(saveData, metadata), token);
        if (!isWritten)
            return false;

        // The uploads that follow saves never come here for a slot whose journey was lost: this is the player's backup.
        _saveDirty = false;
        LostJourney.Release(slotIndex);
        return true;
    }

    /// <summary>
    /// Uploads a save that has not reached the cloud yet. After a failure the next save tries again. The cloud copy of
    /// a slot whose save was lost may be all that is left of that journey, and is written only by the player's choice.
    /// </summary>
    public async Task TryUploadSlotToCloudAsync(
        int slotIndex, SaveData saveData, SaveMetadata metadata, CancellationToken token, bool skipOwnershipCheck)
    {
        if (_saveDirty && !LostJourney.IsHeld(slotIndex) && await CanProceedAsync(token)
            && (skipOwnershipCheck || await IsOwnerCachedOrFetchAsync(slotIndex, token)))
            await UploadSaveWrapperToCloudAsync(slotIndex, saveData, metadata, token);
    }

    /// <summary>Replaces the local slot by a cloud copy, and takes the copy over if another device owned it.</summary>
    /// <returns>Whether the slot and the cloud now agree.</returns>
    public async Task<bool> OverwriteLocalSaveAsync(
        int slotIndex, SaveData saveData, SaveMetadata metadata, CancellationToken token = default)
    {
        var wasOwner = metadata.deviceId == CloudSyncGuard.DeviceId;
        metadata.deviceId = CloudSyncGuard.DeviceId;
        if (!SlotFiles.Write(slotIndex, saveData, metadata))
            return false;

        LostJourney.Release(slotIndex);
        return wasOwner || await UploadSaveWrapperToCloudAsync(slotIndex, saveData, metadata, token);
    }

    /// <summary>A slot without a cloud copy is anyone's to claim; one whose copy cannot be read is nobody's.</summary>
    public async Task<bool> IsOwnerCachedOrFetchAsync(int slotIndex, CancellationToken token = default)
    {
        var ownerKey = PlayerPrefsKeyValues.GetCloudOwnerDeviceIdSlotKey(slotIndex);
        var (deviceId, cachedOwner) = (CloudSyncGuard.DeviceId, PlayerPrefsExtended.GetString(ownerKey));
        if (!await CanProceedAsync(token))
            return cachedOwner == deviceId;

        var copy = await DownloadSaveWrapperAsync(slotIndex, token);
        if (copy.Value is not { metadata.deviceId: var owner })
            return copy.Succeeded;

        if (owner != "" && owner != cachedOwner)
        {
            PlayerPrefsExtended.SetString(ownerKey, owner);
            PlayerPrefsExtended.Save();
        }

        return owner == deviceId;
    }

    protected override void OnEnable()
    {
        this.Listen<GameSavedEvent>(OnGameSaved);
        this.Listen<GameSavePatchedEvent>(OnGameSavePatched);
    }

    private void OnGameSaved(GameSavedEvent saved) => QueueUpload(saved.SaveData, saved.SaveMetadata);

    private void OnGameSavePatched(GameSavePatchedEvent patched) => QueueUpload(patched.SaveData, patched.SaveMetadata);

    private void QueueUpload(SaveData saveData, SaveMetadata metadata)
    {
        // Play goes on changing the live record, and the cloud must get what the disk got.
        var snapshot = Serializer.FromBytes<SaveWrapper>(CloudSyncGuard.CreateSaveWrapper(saveData, metadata));
        _waitingUpload = (SaveSettings.GetFileSaveSlotId(), snapshot);
        if (!_isUploading)
            UploadWaitingSavesAsync().Forget(this);
    }

    private async Task UploadWaitingSavesAsync()
    {
        _isUploading = true;
        try
        {
            while (_waitingUpload is var (slot, save))
            {
                (_waitingUpload, _saveDirty) = (null, true);
                await TryUploadSlotToCloudAsync(slot, save.saveData, save.metadata, default, skipOwnershipCheck: false);
            }
        }
        finally
        {
            _isUploading = false;
        }
    }

    private async Task<bool> CanProceedAsync(CancellationToken token) =>
        await IsAvailableAsync(token) && !token.IsCancellationRequested;

    private async Task<CloudRead<T>> DownloadAsync<T>(string fileName, CancellationToken token)
        where T : class
    {
        var file = await CanProceedAsync(token) ? await LoadCloudFileAsync(fileName, token) : CloudRead<byte[]>.Failed;
        try
        {
            return new CloudRead<T>(file.Succeeded, file.Value is { Length: > 0 } body ? Serializer.FromBytes<T>(body) : null);
        }
        catch (JsonException)
        {
            return CloudRead<T>.Failed;
        }
    }
}
