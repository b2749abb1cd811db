using Engine.Assets;

/// <summary>The conversation tables. Each has its location's name in its own.</summary>
public sealed class DialogTextContainer : DataAsset
{
    [Authored] public TextAsset[] CsvFiles { get; private set; } = [];

    public TextAsset? GetCsvFile(string? locationName) => string.IsNullOrEmpty(locationName)
        ? null
        : Array.Find(CsvFiles, table => table.Name.Contains(locationName, StringComparison.Ordinal));
}
