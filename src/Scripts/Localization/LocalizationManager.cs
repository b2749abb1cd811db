/*
 * Holds the current language, the culture that goes with it and the listeners to be told of a
 * change. InitializeCurrentLanguage sets the language before the first scene, from the saved
 * choice or the machine. Later changes go through ChangeLocalizationLanguage, which stores the
 * choice and, if asked, calls the listeners; assigning CurrentLanguage only sets the value and the
 * typography culture.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Text;
using Orvex.Save;

/// <summary>The language of the game: the one the player last chose, else the machine's, else English.</summary>
public static class LocalizationManager
{
    private static readonly Dictionary<SystemLanguage, CultureInfo> _cultureInfo = new()
    {
        [SystemLanguage.English] = CultureInfo.GetCultureInfo("en-US"),
        [SystemLanguage.Turkish] = CultureInfo.GetCultureInfo("tr-TR"),
    };

    private static readonly ListenerList<Action> _languageChanged = new();

    private static SystemLanguage? _currentLanguage;

    /// <summary>Heard by every text on screen, which all leave as their room goes.</summary>
    public static event Action? LanguageChanged
    {
        add => _languageChanged.Add(value);
        remove => _languageChanged.Remove(value);
    }

    public static SystemLanguage CurrentLanguage
    {
        // A read before initialisation works out the default but leaves Typography.Culture as it
        // is; only the setter changes that.
        get => _currentLanguage ??= GetDefaultLanguage();
        set
        {
            _currentLanguage = value;
            Typography.Culture = CurrentCultureInfo;
        }
    }

    /// <summary>
    /// A language without an entry in the table, anything but English and Turkish, gets the en-US
    /// culture.
    /// </summary>
    public static CultureInfo CurrentCultureInfo =>
        _cultureInfo.GetValueOrDefault(CurrentLanguage) ?? _cultureInfo[SystemLanguage.English];

    [BeforeFirstScene]
    public static void InitializeCurrentLanguage() => CurrentLanguage = GetDefaultLanguage();

    public static void ChangeLocalizationLanguage(SystemLanguage targetLanguage, bool riseEvent)
    {
        if (targetLanguage == CurrentLanguage)
            return;

        CurrentLanguage = targetLanguage;
        PlayerPrefsExtended.SetEnum(PlayerPrefsKeyValues.Language, targetLanguage);
        if (!riseEvent)
            return;

        // Runs after the new language is set, since listeners read CurrentLanguage, and over a
        // snapshot, so that one of them may add or remove listeners meanwhile.
        foreach (var listener in _languageChanged.Snapshot())
            listener();
    }

    public static SystemLanguage GetDefaultLanguage() =>
        GetSavedLanguage() ?? GetSystemLanguage(SystemLanguage.English);

    /// <summary>
    /// A stored number that is no member of SystemLanguage counts as nothing saved.
    /// </summary>
    public static SystemLanguage? GetSavedLanguage() =>
        PlayerPrefsExtended.GetEnum<SystemLanguage>(PlayerPrefsKeyValues.Language) is var saved && Enum.IsDefined(saved)
            ? saved
            : null;

    public static SystemLanguage GetSystemLanguage(SystemLanguage defaultLanguage)
    {
        foreach (var (language, culture) in _cultureInfo)
        {
            if (culture.TwoLetterISOLanguageName == Application.Language)
                return language;
        }

        return defaultLanguage;
    }

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    private static void Forget()
    {
        _languageChanged.Clear();
        _currentLanguage = null;
    }
}
