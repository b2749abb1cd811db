/*
 * Extends the key lookup of its base class with letter casing and output to the components on the
 * same object. A language change fetches the processed text, so casing also affects replaced
 * markers, and then writes it to whichever of the two targets is present. The targets are cached
 * on creation.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Text;
using Engine.UI;

namespace Orvex.Localization;

/// <summary>Writes its text into the label or world text beside it, whenever the game tells it the language.</summary>
public class LocalizeUIText : Localizer
{
    [Authored] private Style _style;

    private Label? _uiText;
    private WorldText? _tmpText;

    public enum Style
    {
        None = 0,
        ToUpper = 1,
        ToLower = 2,
    }

    /// <summary>
    /// Looks the component up again if the cached one is missing or no longer exists; null means
    /// the object has none.
    /// </summary>
    public Label? uiText
    {
        get => _uiText.Exists() ? _uiText : _uiText = GetComponent<Label>();
        set => _uiText = value;
    }

    public WorldText? tmpText
    {
        get => _tmpText.Exists() ? _tmpText : _tmpText = GetComponent<WorldText>();
        set => _tmpText = value;
    }

    public void ChangeUITextLanguage(SystemLanguage language, CultureInfo culture)
    {
        var text = _style.ApplyTo(GetProcessedValue(language), culture);
        uiText?.Text = text;
        tmpText?.Text = text;
    }

    protected override void OnValidate()
    {
        if (GetComponent<LocalizeUIText>() != this)
            throw new InvalidOperationException("An object can have only one localized text.");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _uiText = GetComponent<Label>();
        _tmpText = GetComponent<WorldText>();
    }
}
