using Orvex.Localization;

/// <summary>Keeps the text beside it in the current language, also while it is hidden.</summary>
public sealed class UITextLocalizer : LocalizeUIText
{
    public override void OverrideKeyValue(string? key)
    {
        base.OverrideKeyValue(key);
        UpdateUIText();
    }

    public void UpdateUIText() =>
        ChangeUITextLanguage(LocalizationManager.CurrentLanguage, LocalizationManager.CurrentCultureInfo);

    protected override void OnCreate()
    {
        base.OnCreate();
        LocalizationManager.LanguageChanged += UpdateUIText;
    }

    protected override void OnStart() => UpdateUIText();

    protected override void OnDestroy() => LocalizationManager.LanguageChanged -= UpdateUIText;
}
