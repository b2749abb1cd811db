using Engine.UI;
using Orvex.Localization;
using Orvex.Tween;

/// <summary>Shows a line of its own at each change of frame. A number that the table lacks is a silence.</summary>
public sealed class CinematicTextController : Behaviour
{
    [Authored] private UiGroup _canvasGroup = null!;
    [Authored] private Label _text = null!;
    [Authored] private CsvLocalizationBuilder? _cinematicLocaleData;
    [Authored] private string _localizationBaseKey = "";
    [Authored] private float _fadeDuration = 1f;

    private int _nextFrameIndex;

    protected override void OnEnable() => this.Listen<CinematicFrameChangingEvent>(_ => SwitchText(++_nextFrameIndex));

    protected override void OnStart() => InitializeText();

    private void InitializeText() => _canvasGroup.Alpha = 0f;

    private void SwitchText(int index) =>
        _canvasGroup.LTAlphaTo(0f, _canvasGroup.Alpha != 0f ? _fadeDuration : 0f)
            .SetCompletionCallback(_ => Show(index));

    private void Show(int index)
    {
        if (IsThisTheLastFrame(index))
            return;

        UIUtility.SetUIText(_text, TextOf(index));
        _canvasGroup.LTAlphaTo(1f, _fadeDuration);
    }

    private bool IsThisTheLastFrame(int index) => TextOf(index) == CsvLocalizationBuilderSettings.DefaultNoDataValue;

    private string TextOf(int index) => CinematicCaptions.Get(_cinematicLocaleData, _localizationBaseKey, index);
}
