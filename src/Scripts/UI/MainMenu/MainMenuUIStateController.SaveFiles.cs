using Orvex.Save;

public sealed partial class MainMenuUIStateController
{
    public SaveData? GetSaveDataById(int slot) => Serializer.LoadJsonData<SaveData>(SaveSettings.GetFileName(slot));

    public SaveMetadata? GetMetadataById(int slot) =>
        Serializer.LoadJsonData<SaveMetadata>(SaveSettings.GetMetadataName(slot));

    public bool WriteSaveFileToDisk(int slot, SaveData save) =>
        Serializer.SaveJsonData(SaveSettings.GetFileName(slot), save);

    public SaveData CreateNewSaveFile(int slot)
    {
        var save = new SaveData(slot, sceneNames.FirstDefaultScene, sceneNames.FirstDefaultLocationName);
        if (WriteSaveFileToDisk(slot, save))
        {
            Serializer.SaveJsonData(SaveSettings.GetMetadataName(slot), SaveMetadata.Default(slot, save));
            EventMessenger.Instance.Raise(new SaveFileCreateEvent(slot));
        }

        return save;
    }

    /// <summary>Leaves the slot's copy in the cloud alone.</summary>
    public void DeleteSaveFile(int slot)
    {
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
