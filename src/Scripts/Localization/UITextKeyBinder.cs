using System.Globalization;
using Engine.Text;
using Engine.UI;
using Orvex.Localization;

/// <summary>Writes a value that is the same in every language, such as a name, into the text beside it.</summary>
public sealed class UITextKeyBinder : Behaviour
{
    [Authored] private CsvKeyValueBuilder csvParser = null!;
    [Authored, TextKey(nameof(csvParser))] private string keyValue = "";
    [Authored] private LocalizeUIText.Style _style;

    public Label? uiText { get => field = field.OrNull() ?? GetComponent<Label>(); set; }

    public WorldText? tmpText { get => field = field.OrNull() ?? GetComponent<WorldText>(); set; }

    public void ChangeUITextLanguage(CultureInfo culture)
    {
        var text = _style.ApplyTo(csvParser.GetValue(keyValue) ?? "", culture);
        uiText?.Text = text;
        tmpText?.Text = text;
    }

    protected override void OnStart() => ChangeUITextLanguage(LocalizationManager.CurrentCultureInfo);
}
