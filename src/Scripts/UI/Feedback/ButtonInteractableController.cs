using Engine.UI;

/// <summary>Makes a button usable or not, together with the transitions that show it.</summary>
public sealed class ButtonInteractableController : Behaviour
{
    [Authored] private bool isInteractableOnStart = true;

    // Found on first use, since a page may set the look before this component has been created.
    private Button? _button => field ??= GetComponent<Button>();

    private GraphicColorTransition[] _graphicColorTransitions => field ??= GetComponents<GraphicColorTransition>();

    private GraphicSpriteTransition[] _graphicSpriteTransitions => field ??= GetComponents<GraphicSpriteTransition>();

    private RectTransformScaleTransition[] _rectTransformScaleTransitions =>
        field ??= GetComponents<RectTransformScaleTransition>();

    public void SetButtonInteractive(bool value)
    {
        if (_button is { } button)
        {
            button.Interactable = value;
            button.Image?.TakesPointer = value;
        }

        foreach (var transition in _graphicColorTransitions)
            transition.ChangeInteractableState(value);
        foreach (var transition in _graphicSpriteTransitions)
            transition.ChangeInteractableState(value);
        foreach (var transition in _rectTransformScaleTransitions)
            transition.ChangeInteractableState(value);
    }

    protected override void OnStart() => SetButtonInteractive(isInteractableOnStart);
}
