using Engine.UI;

/// <summary>Sizes its rectangle to a label at the start and after each change of language.</summary>
[Requires(typeof(UiRect))]
public abstract class TextFitter : Behaviour
{
    protected UiRect _rectTransform => field ??= RequireComponent<UiRect>();

    protected override void OnEnable() => this.ListenToLanguage(OnLanguageChanged);

    protected override void OnStart() => OnLanguageChanged();

    protected abstract void Fit();

    private void OnLanguageChanged() => StartRoutine(FitOnceTranslated());

    private IEnumerator<Wait> FitOnceTranslated()
    {
        yield return Wait.NextFrame;
        Fit();
    }
}
