namespace Engine.Assets;

/// <summary>A table that ships with the game, as raw text.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    /// <summary>What messages call the file.</summary>
    public string FileName { get; init; } = "";
}
