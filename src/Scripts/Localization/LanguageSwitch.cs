/*
 * Moves the current language one place along the authored list, wrapping at both ends, and has
 * LocalizationManager save it and tell its listeners.
 */
using Engine.Hosting;
using Orvex.Localization;

/// <summary>Steps round the languages that the text tables offer.</summary>
public sealed class LanguageSwitch : DataAsset
{
    [Authored] private CsvLocalizationBuilderSettings? localizationSettings;

    private enum Direction
    {
        Next = 0,
        Previous = 1,
    }

    public SystemLanguage[]? languages => localizationSettings?.LanguageList;

    public void SwitchToNextLanguage() => Switch(Direction.Next);

    public void SwtichToPreviousLanguage() => Switch(Direction.Previous);

    private void Switch(Direction direction)
    {
        if (languages is not { Length: > 0 } offered)
            return;

        // IndexOf gives -1 for a language not in the list, which then counts as the first.
        var current = Math.Max(Array.IndexOf(offered, LocalizationManager.CurrentLanguage), 0);
        // Going back is a step of length - 1, which keeps the sum from turning negative: from
        // index 0 of 3, (0 + 2) % 3 = 2.
        var step = direction == Direction.Next ? 1 : offered.Length - 1;
        LocalizationManager.ChangeLocalizationLanguage(offered[(current + step) % offered.Length], riseEvent: true);
    }
}
