/*
 * Swaps each occurrence of a marker for a fixed or a computed value, and hands the text back
 * unchanged when it has nothing to work with.
 */
namespace Orvex.Localization;

/// <summary>Replaces a marker in the text of the <see cref="Localizer"/> beside it.</summary>
public sealed class LocalizerTextReplacements : Behaviour
{
    [Authored] private RepalcementMethod method;
    [Authored] private string searchingTarget = "";
    [Authored] private string replacementValue = "";
    [Authored] private LocalizerDynamicTextReplacment? dynamicValue;

    public enum RepalcementMethod
    {
        Static = 0,
        Dynamic = 1,
    }

    public string GetReplacedText(string text)
    {
        // Replacing an empty search string would throw.
        if (string.IsNullOrEmpty(text) || searchingTarget == "")
            return text;

        // An empty static value leaves the marker visible, whereas a dynamic value may be empty
        // and so removes it.
        return method switch
        {
            RepalcementMethod.Dynamic when dynamicValue.Exists() =>
                text.Replace(searchingTarget, dynamicValue.ReplacementValue),
            RepalcementMethod.Static when replacementValue != "" => text.Replace(searchingTarget, replacementValue),
            _ => text,
        };
    }
}
