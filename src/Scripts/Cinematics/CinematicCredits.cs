using Engine.UI;
using Orvex.Tween;

/// <summary>Fades from one section of the credits to the next, at a timeline's bidding.</summary>
public sealed class CinematicCredits : Behaviour
{
    [Authored] private UiGroup[] _sections = [];
    [Authored] private float _fadingDuration = 1.5f;

    private UiGroup? _activeSection;
    private int _activeSectionIndex;

    public void OnCinematicCreditsStarting() => FadeIn(_activeSectionIndex = 0);

    public void OnCinematicCreditsSectionTriggered() => ShowSection(++_activeSectionIndex);

    protected override void OnStart() => Array.ForEach(_sections, section => section.Alpha = 0f);

    private void ShowSection(int index)
    {
        if (index >= _sections.Length)
            return;

        if (_activeSection is null)
            FadeIn(index);
        else
            _activeSection.LTAlphaTo(0f, _fadingDuration).SetCompletionCallback(_ => FadeIn(index));
    }

    private void FadeIn(int index)
    {
        _activeSection = _sections.ElementAtOrDefault(index);
        _activeSection?.LTAlphaTo(1f, _fadingDuration);
    }
}
