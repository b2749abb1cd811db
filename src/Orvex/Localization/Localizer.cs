using Engine.Hosting;

namespace Orvex.Localization;

/// <summary>Looks up a key in a table and applies the replacements that sit on its object.</summary>
public class Localizer : Behaviour
{
    [Authored] private CsvLocalizationBuilder csvParser = null!;
    [Authored, TextKey(nameof(csvParser))] private string _keyValue = "";

    private string? overridenKeyValue;
    private LocalizerTextReplacements[]? _textReplacements;

    public string KeyValue => string.IsNullOrEmpty(overridenKeyValue) ? _keyValue : overridenKeyValue;

    public LocalizerTextReplacements[] textReplacements
    {
        get => _textReplacements ??= CollectReplacements();
        set => _textReplacements = value;
    }

    /// <summary>Shows another key than the authored one; an empty key returns to that.</summary>
    public virtual void OverrideKeyValue(string? key) => overridenKeyValue = key;

    /// <summary>The finished text. It is empty if the key's row lacks the language.</summary>
    public string GetProcessedValue(SystemLanguage language)
    {
        var text = csvParser.GetLocalizedText(KeyValue, language) ?? "";
        foreach (var replacement in textReplacements)
            text = replacement.GetReplacedText(text);
        return text;
    }

    protected override void OnCreate() => _textReplacements = CollectReplacements();

    private LocalizerTextReplacements[] CollectReplacements() => [.. GetComponents<LocalizerTextReplacements>()];
}
