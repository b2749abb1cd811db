using Engine.Assets;

namespace Orvex.Localization;

/// <summary>Serves the values of a table that is the same in every language.</summary>
public sealed class CsvKeyValueBuilder : DataAsset
{
    [Authored] private CsvLocalizationBuilderSettings? settings;
    [Authored] private TextAsset? text;
    [Authored] private int valueColumnIndex = 1;

    private readonly Dictionary<string, string?> valueData = [];

    public IEnumerable<string> Keys
    {
        get
        {
            PrepareData();
            return valueData.Keys;
        }
    }

    /// <summary>The value of a key: a stand-in if the key is absent, and null if its row has no value.</summary>
    public string? GetValue(string? key)
    {
        PrepareData();
        return CsvLocalizationBuilderSettings.Look(valueData, key);
    }

    public void PrepareData()
    {
        if (valueData.Count == 0)
            CreateValueData();
    }

    public void ResetData() => valueData.Clear();

    protected override void OnValidate() => valueColumnIndex = Math.Max(valueColumnIndex, 0);

    private void CreateValueData()
    {
        if (text != null)
            settings?.ReadColumn(text, valueColumnIndex, valueData);
    }
}
