using Engine.Storage;
using Orvex.Save;

/// <summary>Holds the current slot's save, gathers its parts from their owners, and writes it.</summary>
public sealed class SaveManager : Behaviour
{
    private readonly List<DataRelatedObject> _dataRelatedObjects = [];
    private readonly List<ExitSavePatcher> _exitSavePatchers = [];
    private SaveData? _saveData;
    private SaveMetadata? _saveMetadata;

    public SaveData saveData
    {
        // With another slot's number, the fresh record would be uploaded over that slot's cloud copy.
        get => _saveData ??= LoadSaveDataFromDisk() ?? new SaveData { SlotIndex = SaveSettings.GetFileSaveSlotId() };
        set => _saveData = value;
    }

    public SaveMetadata saveMetadata
    {
        get => _saveMetadata ??= LoadSaveMetadataFromDisk() ?? SaveMetadata.Default(saveData.SlotIndex, saveData);
        set => _saveMetadata = value;
    }

    public static SaveData? LoadSaveDataFromDisk() => SlotFiles.Read(SaveSettings.GetFileSaveSlotId()).Save;

    public static SaveMetadata? LoadSaveMetadataFromDisk() => SlotFiles.Read(SaveSettings.GetFileSaveSlotId()).Metadata;

    public void Register(DataRelatedObject? dataObject, bool laodDataImmediately)
    {
        if (!dataObject.Exists() || _dataRelatedObjects.Contains(dataObject))
            return;

        _dataRelatedObjects.Add(dataObject);
        if (laodDataImmediately)
            dataObject.RestoreData(saveData);
    }

    public void UnRegister(DataRelatedObject dataObject) => _dataRelatedObjects.Remove(dataObject);

    public void RegisterExitSavePatch(ExitSavePatcher? patcher)
    {
        if (patcher.Exists() && !_exitSavePatchers.Contains(patcher))
            _exitSavePatchers.Add(patcher);
    }

    public void UnregisterExitSavePatch(ExitSavePatcher patcher) => _exitSavePatchers.Remove(patcher);

    /// <summary>Brings the record in memory up to date, and stamps its metadata.</summary>
    public void UpdateData()
    {
        foreach (var dataObject in _dataRelatedObjects.Where(dataObject => dataObject.Exists()).ToArray())
            dataObject.PopulateData(saveData);

        saveMetadata.saveHash = CloudSyncGuard.CalculateHash(saveData);
        saveMetadata.lastModified = CloudSyncGuard.GetSaveTime();
    }

    /// <summary>
    /// Tells whether both files were written. If not, the files keep the save before, and the player is told.
    /// </summary>
    public bool SaveDataToDisk(bool raiseSavedEvent) => SaveDataToDisk(raiseSavedEvent, cause: null);

    public bool UpdateDataAndSave(bool raiseSavedEvent) => UpdateDataAndSave(raiseSavedEvent, cause: null);

    protected override void OnCreate()
    {
        var stored = SlotFiles.Read(SaveSettings.GetFileSaveSlotId());
        (_saveData, _saveMetadata) = (stored.Save, stored.Metadata);
    }

    protected override void OnEnable()
    {
        this.Listen<GameSavingEvent>(OnSaveWanted);
        this.Listen<GameAutoSavingEvent>(OnSaveWanted);
        this.Listen<PlayerDiedEvent>(OnSaveWanted);
        this.Listen<CinematicStartingEvent>(OnSaveWanted);
        this.Listen<ExitToMainMenuEvent>(OnExitToMainMenu);
    }

    /// <summary>Writes what the patchers keep into the save on disk, leaving the rest of it as it was saved.</summary>
    public void PatchStoredSaveAtEndOfFrame() => StartRoutine(PatchStoredSave());

    private void OnSaveWanted(GameEvent cause) => StartRoutine(SaveNextFrame(cause));

    private void OnExitToMainMenu(ExitToMainMenuEvent exit)
    {
        if (exit.ExitReason == ExitReason.SystemMenu)
            PatchStoredSaveAtEndOfFrame();
    }

    private IEnumerator<Wait> SaveNextFrame(GameEvent cause)
    {
        // By then every other listener has reacted to the cause, in whatever order they subscribed.
        yield return Wait.NextFrame;
        UpdateDataAndSave(raiseSavedEvent: true, cause);
    }

    private bool UpdateDataAndSave(bool raiseSavedEvent, GameEvent? cause)
    {
        UpdateData();
        return SaveDataToDisk(raiseSavedEvent, cause);
    }

    private bool SaveDataToDisk(bool raiseSavedEvent, GameEvent? cause)
    {
        var isWritten = SlotFiles.Write(SaveSettings.GetFileSaveSlotId(), saveData, saveMetadata);
        if (!isWritten)
        {
            // A disk that took the check after failing the write gives no reason.
            var fault = SaveSettings.FindWriteFault() is var found and not WriteFault.None ? found : WriteFault.Other;
            EventMessenger.Instance.Raise(new GameSaveFailedEvent(cause, fault));
        }
        else if (raiseSavedEvent)
            EventMessenger.Instance.Raise(new GameSavedEvent(saveData, saveMetadata));
        return isWritten;
    }

    private IEnumerator<Wait> PatchStoredSave()
    {
        yield return Wait.EndOfFrame;

        // Patching a fresh record instead would store an empty game, and send it to the cloud.
        if (LoadSaveDataFromDisk() is not { } stored)
            yield break;

        saveData = stored;
        foreach (var patcher in _exitSavePatchers.Where(patcher => patcher.Exists()).ToArray())
            patcher.PopulatePatchData(stored);
        if (SaveDataToDisk(raiseSavedEvent: false))
            EventMessenger.Instance.Raise(new GameSavePatchedEvent(stored, saveMetadata));
    }
}
