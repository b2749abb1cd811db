/*
 * Drives the alpha of a highlight group from selection and press notices. Each notice goes through
 * Show, which replaces the running fade with one towards 1 or 0.
 */
namespace Engine.UI;

/// <summary>Fades a group in while its control is selected or pressed.</summary>
public sealed class FocusHighlight : Behaviour, ISelectHandler, IDeselectHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float FadeSeconds = 0.08f;

    [Authored] private UiGroup _highlight = null!;

    private Routine? _fade;

    private bool IsSelected => Selection.Current == SceneObject;

    public void OnSelect() => Show(true);

    public void OnDeselect() => Show(false);

    /// <summary>
    /// A control without a Selectable counts as interactable.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => Show(GetComponent<Selectable>()?.IsInteractable ?? true);

    public void OnPointerUp(PointerEvent pointer) => Show(IsSelected);

    /// <summary>
    /// Jumps to the current state, without a fade.
    /// </summary>
    protected override void OnEnable() => _highlight.Alpha = IsSelected ? 1f : 0f;

    private void Show(bool isShown)
    {
        // Two fades left running with opposite targets would pull against each other.
        StopRoutine(_fade);
        _fade = StartRoutine(FadeTo(isShown ? 1f : 0f));
    }

    private IEnumerator<Wait> FadeTo(float alpha)
    {
        while (_highlight.Alpha != alpha)
        {
            // A frame of 0.016 s moves alpha by 0.2, so a full fade takes five.
            _highlight.Alpha = Scalar.MoveTowards(_highlight.Alpha, alpha, Time.UnscaledDelta / FadeSeconds);
            yield return Wait.NextFrame;
        }
    }
}
