using Engine.UI;
using Orvex.Localization;

/// <summary>One row of a map's info panel: a name, and a percentage or a count.</summary>
public sealed class MapInfoElement : Behaviour
{
    private const string HiddenName = "???";
    private const string HiddenValue = "???";
    private const int Decimals = 2;

    private static readonly string HighlightColorHex = UIColors.Highlight.ToString();

    [Authored] private Label _infoNameText = null!;
    [Authored] private Label _infoValueText = null!;

    /// <summary>Keeps the row a mystery until the first of its kind is found.</summary>
    [Authored] private bool _isHidden;
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored, TextKey(nameof(_uiLocaleData))] private string _infoKey = "";

    private string InfoName => LocaleManager.GetLocaleText(_uiLocaleData, _infoKey);

    public void SetInfoValue(float fraction) =>
        ShowKnown(PercentageFormatter.CreatePercentageText(fraction * 100f, Decimals), isComplete: fraction >= 1f);

    public void SetInfoValue(int found, int total)
    {
        SceneObject.SetActive(total > 0);
        if (total <= 0)
            return;

        if (found == 0 && _isHidden)
            Show(HiddenName, UIColors.Inactive, HiddenValue, UIColors.Inactive);
        else
            ShowKnown($"<color={HighlightColorHex}>{found}</color>/{total}", isComplete: found == total);
    }

    /// <summary>The width of the real name, so that the panel does not grow when a row is revealed.</summary>
    public float GetInfoKeyWidith()
    {
        var shown = _infoNameText.Text;
        _infoNameText.Text = InfoName;
        var width = _infoNameText.PreferredWidth;
        _infoNameText.Text = shown;
        return width;
    }

    private void ShowKnown(string value, bool isComplete) => Show(
        InfoName.ToUpper(LocalizationManager.CurrentCultureInfo),
        isComplete ? UIColors.HighlightTransparent : UIColors.Inactive_Light,
        value,
        isComplete ? UIColors.Highlight : Color.White);

    private void Show(string name, Color nameColor, string value, Color valueColor)
    {
        (_infoNameText.Text, _infoNameText.Color) = (name, nameColor);
        (_infoValueText.Text, _infoValueText.Color) = (value, valueColor);
    }
}
