using System.Text.Json;
using Engine.Storage;
using Orvex.Save;

/// <summary>
/// A slot's save and metadata on disk. They are written as one, and a save is read only when it is what its metadata
/// says it is; the version before is tried next, and one that fails is set aside, never overwritten.
/// </summary>
public static class SlotFiles
{
    private const string JsonExtension = ".json";

    public static StoredSlot Read(int slot)
    {
        var files = PlayerData.Files;
        var (saveName, metadataName) = (SaveName(slot), MetadataName(slot));
        var hashes = new StoredHashes(
            files.Peek(metadataName, previous: false, SavedJson.Read<SaveMetadata>)?.saveHash,
            files.Peek(metadataName, previous: true, SavedJson.Read<SaveMetadata>)?.saveHash,
            files.Peek(saveName, previous: true, HashedSave.Of));

        var existed = files.Exists(saveName);
        var save = files.Read(saveName, (bytes, previous) => hashes.Accept(bytes, previous));
        var metadata = files.ReadJson<SaveMetadata>(metadataName);
        if (save is not null)
        {
            SaveRepair.Apply(save, GameplayResources.Instance);
            return new StoredSlot(save, metadata, IsDamaged: false);
        }

        // Older versions of the game set a damaged save aside without marking the slot, and then offered a new game.
        var isLost = existed || (files.HasSetAside(saveName) && !LostJourney.IsHeld(slot));
        if (isLost)
            LostJourney.Mark(slot, acknowledged: false);
        return new StoredSlot(null, metadata, isLost || LostJourney.Read(slot) is { Acknowledged: false });
    }

    /// <summary>Writes both files as one, with the save's content hash in the metadata, and tells whether it worked.</summary>
    public static bool Write(int slot, SaveData save, SaveMetadata metadata)
    {
        metadata.saveHash = CloudSyncGuard.CalculateHash(save);
        return Serializer.SaveJsonDataTogether(
            (SaveSettings.GetFileName(slot), save), (SaveSettings.GetMetadataName(slot), metadata));
    }

    private sealed record HashedSave(string Hash, SaveData Save)
    {
        public static HashedSave Of(byte[] bytes) => new(ContentHash.Of(bytes), SavedJson.Read<SaveData>(bytes));
    }

    private static string SaveName(int slot) => SaveSettings.GetFileName(slot) + JsonExtension;

    private static string MetadataName(int slot) => SaveSettings.GetMetadataName(slot) + JsonExtension;

    /// <param name="Current">The hash that the metadata holds now.</param>
    /// <param name="Previous">The hash that its previous version holds.</param>
    /// <param name="PreviousSave">The save's previous version, as it reads.</param>
    private sealed record StoredHashes(string? Current, string? Previous, HashedSave? PreviousSave)
    {
        /// <exception cref="InvalidDataException">The save is not the one that its metadata describes.</exception>
        public SaveData Accept(byte[] bytes, bool isPrevious)
        {
            var save = SavedJson.Read<SaveData>(bytes);
            var known = string.IsNullOrEmpty(Current) ? Previous : Current;
            if (string.IsNullOrEmpty(known) || Matches(bytes, save, isPrevious ? [Current, Previous] : [known]))
                return save;

            // Before saves and their metadata were written as one, quitting to the title wrote the save again without
            // its metadata, which then named the save before. What it changed is all that may differ from that one.
            if (!isPrevious && PreviousSave?.Hash == known && IsPatchOf(save, PreviousSave.Save))
                return save;

            throw new InvalidDataException("It is not the save that its metadata describes.");
        }

        /// <summary>Whether the save is the described one with only what quitting to the title writes changed.</summary>
        private static bool IsPatchOf(SaveData save, SaveData described)
        {
            if (save.TotalPlayTime < described.TotalPlayTime)
                return false;

            var patched = SavedJson.Read<SaveData>(SavedJson.Write(described));
            patched.TotalPlayTime = save.TotalPlayTime;
            patched.GameEvemtFlags.Hints.HasSeenQuittingHint = save.GameEvemtFlags.Hints.HasSeenQuittingHint;
            patched.GameEvemtFlags.HasSeenAfterDeathInfo = save.GameEvemtFlags.HasSeenAfterDeathInfo;
            return CloudSyncGuard.CalculateHash(patched) == CloudSyncGuard.CalculateHash(save);
        }

        private static bool Matches(byte[] bytes, SaveData save, string?[] hashes) =>
            hashes.Contains(ContentHash.Of(bytes)) || hashes.Contains(CloudSyncGuard.CalculateHash(save));
    }
}
