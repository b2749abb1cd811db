using Engine.UI;
using Orvex.Tween;

/// <summary>Brings a cinematic out of black, and back into it as it ends or is skipped.</summary>
public sealed class CinematicUIController : Behaviour
{
    [Authored] private float _fadeOutDuration = 2f;
    [Authored] private Image _fadeToBlack = null!;
    [Authored] private UiGroup _canvasGroup = null!;

    protected override void OnEnable()
    {
        this.Listen<CinematicEndingEvent>(OnCinematicEnding);
        this.Listen<CinematicSkipEvent>(OnCinematicSkipped);
    }

    protected override void OnStart()
    {
        SetImageActive(true);

        // A skip cuts this fade short, and needs the image.
        _canvasGroup.LTAlphaFromTo(1f, 0f, _fadeOutDuration)
            .SetCompletionCallback(completed => SetImageActive(!completed));
    }

    private void OnCinematicEnding(CinematicEndingEvent notice) => FadeInPanel();

    private void OnCinematicSkipped(CinematicSkipEvent notice) => FadeInPanel();

    private void FadeInPanel()
    {
        SetImageActive(true);
        _canvasGroup.LTAlphaTo(1f, GameplayResources.Instance.SceneActivationDurations.ReturnFromCinematicDuration);
    }

    private void SetImageActive(bool value) => _fadeToBlack.Enabled = value;
}
