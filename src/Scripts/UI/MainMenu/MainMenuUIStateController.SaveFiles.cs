using Orvex.Save;

public sealed partial class MainMenuUIStateController
{
    /// <summary>What the slot holds, or that its save could not be read.</summary>
    public StoredSlot GetSlotById(int slot) => SlotFiles.Read(slot);

    public SaveData? GetSaveDataById(int slot) => GetSlotById(slot).Save;

    public SaveMetadata? GetMetadataById(int slot) => GetSlotById(slot).Metadata;

    public bool WriteSaveFileToDisk(int slot, SaveData save) =>
        Serializer.SaveJsonData(SaveSettings.GetFileName(slot), save);

    public SaveData CreateNewSaveFile(int slot)
    {
        var save = new SaveData(slot, sceneNames.FirstDefaultScene, sceneNames.FirstDefaultLocationName);
        if (SlotFiles.Write(slot, save, SaveMetadata.Default(slot, save)))
            EventMessenger.Instance.Raise(new SaveFileCreateEvent(slot));

        return save;
    }

    /// <summary>
    /// Leaves the slot's copy in the cloud alone, also after a new game has begun there: the uploads keep off it until
    /// the player chooses on the cloud page. A slot whose save was lost begins anew in the same way.
    /// </summary>
    public void DeleteSaveFile(int slot)
    {
        LostJourney.Mark(slot, acknowledged: true);

        var file = SaveSettings.GetFileName(slot);
        Serializer.DeleteJsonData(file);
        if (Serializer.FileExists(file))
            return;

        Serializer.DeleteJsonData(SaveSettings.GetMetadataName(slot));
        PlayerPrefsExtended.DeleteKey(PlayerPrefsKeyValues.GetCloudOwnerDeviceIdSlotKey(slot));
        PlayerPrefsExtended.DeleteKey(PlayerPrefsKeyValues.GetBossFightDeathCount(slot));
        PlayerPrefsExtended.Save();
        EventMessenger.Instance.Raise(new SaveFileDeletedEvent(slot));
    }
}
