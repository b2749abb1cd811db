/// <summary>What a slot holds on disk: its save and metadata, or the word that its save could not be read.</summary>
/// <param name="IsDamaged">
/// There was a save, but no version of it could be read; its files are kept aside until the player has said what to do.
/// </param>
public sealed record StoredSlot(SaveData? Save, SaveMetadata? Metadata, bool IsDamaged)
{
    public static StoredSlot Empty { get; } = new(null, null, false);
}
