using Engine.UI;
using Orvex.Localization;

/// <summary>One row of a map's info panel: a name, and a percentage or a count.</summary>
public sealed class MapInfoElement : Behaviour
{
    /// <summary>Kinds of find not yet met are told of in words, rather than as rows of question marks.</summary>
    private const string HiddenNameKey = "undiscovered";
    private const string HiddenValue = "";
    private const int Decimals = 2;

    private static readonly string HighlightColorHex = UIColors.Highlight.ToString();

    [Authored] private Label _infoNameText = null!;
    [Authored] private Label _infoValueText = null!;

    /// <summary>Keeps the row a mystery until the first of its kind is found.</summary>
    [Authored] private bool _isHidden;
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored, TextKey(nameof(_uiLocaleData))] private string _infoKey = "";

    private string InfoName => LocaleManager.GetLocaleText(_uiLocaleData, _infoKey);

    private string HiddenName =>
        LocaleManager.GetLocaleText(_uiLocaleData, HiddenNameKey).ToUpper(LocalizationManager.CurrentCultureInfo);

    public void SetInfoValue(float fraction) =>
        ShowKnown(PercentageFormatter.CreatePercentageText(fraction * 100f, Decimals), isComplete: fraction >= 1f);

    /// <summary>Whether the row keeps its kind a mystery.</summary>
    public bool IsUnknown { get; private set; }

    /// <summary>
    /// Of several kinds not yet met, the first row says that there is more to find and the others are left out: a
    /// column of rows that all say the same reads as a page left unfinished.
    /// </summary>
    public void SetInfoValue(int found, int total)
    {
        IsUnknown = total > 0 && found == 0 && _isHidden;
        SceneObject.SetActive(total > 0 && !(IsUnknown && IsAnUnknownRowAbove()));
        if (total <= 0)
            return;

        if (IsUnknown)
            Show(HiddenName, UIColors.Inactive, HiddenValue, UIColors.Inactive);
        else
            ShowKnown($"<color={HighlightColorHex}>{found}</color>/{total}", isComplete: found == total);
    }

    private bool IsAnUnknownRowAbove()
    {
        if (Transform.Parent is not { } rows)
            return false;

        for (var i = 0; i < Transform.SiblingIndex; i++)
        {
            if (rows.GetChild(i).SceneObject is { IsActive: true } row && row.GetComponent<MapInfoElement>() is { IsUnknown: true })
                return true;
        }

        return false;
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
