/*
 * Turns button clicks and directional moves into the same call, SwitchLanguage, with the buttons
 * passing a left or right vector. That method changes the language through LanguageSwitch, plays a
 * sound and refreshes the label.
 */
using Engine.Audio;
using Engine.UI;
using Orvex.Localization;

/// <summary>Shows the language's own name, and steps through the languages by two buttons or left and right.</summary>
public sealed class LanguageSwitchController : Behaviour, IMoveHandler
{
    /// <summary>
    /// One key serves all languages: each language's entry under it supplies the text to show.
    /// </summary>
    private const string currentLanguageKey = "currentLanguage";

    [Authored] private CsvLocalizationBuilder _uiLocaleContents = null!;
    [Authored] private LanguageSwitch LanguageSwitch = null!;
    [Authored] private Button? previousButton;
    [Authored] private Button? nextButton;
    [Authored] private Label? languageText;
    [Authored] private AudioClip? sfxClip;

    public void OnMove(Vector2 direction) => SwitchLanguage(direction);

    protected override void OnCreate() => UpdateLanguageText();

    protected override void OnEnable()
    {
        this.ListenToClick(previousButton, SitchToPreviousLanguage);
        this.ListenToClick(nextButton, SitchToNextLanguage);
    }

    private void SitchToPreviousLanguage() => SwitchLanguage(Vector2.Left);

    private void SitchToNextLanguage() => SwitchLanguage(Vector2.Right);

    private void SwitchLanguage(Vector2 direction)
    {
        // A purely vertical move changes nothing and makes no sound. Otherwise just the sign of X
        // counts, so a slight tilt steps as far as a full one.
        if (direction.X == 0f)
            return;

        if (direction.X > 0f)
            LanguageSwitch.SwitchToNextLanguage();
        else
            LanguageSwitch.SwtichToPreviousLanguage();

        ServiceLocator.GetService<UISfxPlayer>().PlayAudio(sfxClip);
        // Looked up after the switch, since before it the text would still be that of the language
        // being left.
        UpdateLanguageText();
    }

    private void UpdateLanguageText() =>
        UIUtility.SetUIText(languageText, LocaleManager.GetLocaleText(_uiLocaleContents, currentLanguageKey));
}
