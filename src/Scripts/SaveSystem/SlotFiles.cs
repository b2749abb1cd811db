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
            files.Peek(saveName, previous: true, bytes => ContentHash.Of(bytes)));

        var existed = files.Exists(saveName);
        var save = files.Read(saveName, (bytes, previous) => hashes.Accept(bytes, previous));
        var metadata = files.ReadJson<SaveMetadata>(metadataName);
        if (save is not null)
        {
            SaveRepair.Apply(save, GameplayResources.Instance);
            return new StoredSlot(save, metadata, IsDamaged: false);
        }

        if (existed)
            LostJourney.Mark(slot, acknowledged: false);
        return new StoredSlot(null, metadata, existed || LostJourney.Read(slot) is { Acknowledged: false });
    }

    /// <summary>Writes both files as one, with the save's content hash in the metadata, and tells whether it worked.</summary>
    public static bool Write(int slot, SaveData save, SaveMetadata metadata)
    {
        metadata.saveHash = CloudSyncGuard.CalculateHash(save);
        return Serializer.SaveJsonDataTogether(
            (SaveSettings.GetFileName(slot), save), (SaveSettings.GetMetadataName(slot), metadata));
    }

    private static string SaveName(int slot) => SaveSettings.GetFileName(slot) + JsonExtension;

    private static string MetadataName(int slot) => SaveSettings.GetMetadataName(slot) + JsonExtension;

    /// <param name="Current">The hash that the metadata holds now.</param>
    /// <param name="Previous">The hash that its previous version holds.</param>
    /// <param name="PreviousSave">The hash of the save's previous version, as its bytes are.</param>
    private sealed record StoredHashes(string? Current, string? Previous, string? PreviousSave)
    {
        /// <exception cref="InvalidDataException">The save is not the one that its metadata describes.</exception>
        public SaveData Accept(byte[] bytes, bool isPrevious)
        {
            var save = SavedJson.Read<SaveData>(bytes);
            var known = string.IsNullOrEmpty(Current) ? Previous : Current;
            if (string.IsNullOrEmpty(known) || Matches(bytes, save, isPrevious ? [Current, Previous] : [known]))
                return save;

            // Before saves and their metadata were written as one, a save could be written after its metadata: on
            // quitting to the title, or when the game was killed in between. The metadata then names the save before.
            if (!isPrevious && known == PreviousSave)
                return save;

            throw new InvalidDataException("It is not the save that its metadata describes.");
        }

        private static bool Matches(byte[] bytes, SaveData save, string?[] hashes) =>
            hashes.Contains(ContentHash.Of(bytes)) || hashes.Contains(CloudSyncGuard.CalculateHash(save));
    }
}
