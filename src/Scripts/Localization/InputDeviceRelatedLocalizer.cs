using Engine.UI;
using Orvex.Localization;

/// <summary>A label that is worded one way for touch and another for a controller.</summary>
public sealed class InputDeviceRelatedLocalizer : Behaviour
{
    [Authored] private CsvLocalizationBuilder? _uiLocaleData;
    [Authored] private LocalizeUIText.Style _style;
    [Authored] private InputRelatedKey[] _inpoutRelatedKeys = [];

    private InputDeviceDetector? _inputDeviceDetector;

    /// <summary>Whether another component says when to update, so that this one does nothing by itself.</summary>
    [Authored] public bool UsedByOtherComponents { get; set; } = true;

    public void UpdateButtonText(InputDeviceType deviceType)
    {
        var key = Array.Find(_inpoutRelatedKeys, entry => entry.DeviceType == deviceType)?.Key;
        var text = LocaleManager.GetLocaleText(_uiLocaleData, key);
        GetComponent<Label>()?.Text = _style.ApplyTo(text, LocalizationManager.CurrentCultureInfo);
    }

    protected override void OnEnable()
    {
        if (UsedByOtherComponents)
            return;

        _inputDeviceDetector = ServiceLocator.GetService<InputDeviceDetector>();
        _inputDeviceDetector.InputDeviceChanged += UpdateButtonText;
        LocalizationManager.LanguageChanged += UpdateForCurrentDevice;

        // The device or the language may have changed while the label was hidden.
        UpdateForCurrentDevice();
    }

    protected override void OnDisable()
    {
        _inputDeviceDetector?.InputDeviceChanged -= UpdateButtonText;
        LocalizationManager.LanguageChanged -= UpdateForCurrentDevice;
    }

    protected override void OnStart() => StartRoutine(UpdateOnceDeviceIsKnown());

    private IEnumerator<Wait> UpdateOnceDeviceIsKnown()
    {
        yield return Wait.EndOfFrame;
        if (!UsedByOtherComponents)
            UpdateForCurrentDevice();
    }

    private void UpdateForCurrentDevice()
    {
        if (_inputDeviceDetector.Exists())
            UpdateButtonText(_inputDeviceDetector.InputDeviceType);
    }
}

/// <summary>The text key for one kind of device.</summary>
public sealed class InputRelatedKey
{
    [Authored] public InputDeviceType DeviceType { get; private set; }

    [Authored, TextKey] public string Key { get; private set; } = "";
}
