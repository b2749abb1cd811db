using Engine.Storage;

/// <summary>The cloud copy of a slot: its two files in one.</summary>
public sealed class SaveWrapper
{
    [Saved] public SaveMetadata metadata = new();
    [Saved] public SaveData saveData = new();
}
