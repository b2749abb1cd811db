using Engine.UI;

/// <summary>Makes a button usable or not, together with the transitions that show it.</summary>
public sealed class ButtonInteractableController : Behaviour
{
    [Authored] private bool isInteractableOnStart = true;

    public void SetButtonInteractive(bool value)
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = value;
            button.Image?.TakesPointer = value;
        }

        foreach (var transition in GetComponents<GraphicColorTransition>())
            transition.ChangeInteractableState(value);
        foreach (var transition in GetComponents<GraphicSpriteTransition>())
            transition.ChangeInteractableState(value);
        foreach (var transition in GetComponents<RectTransformScaleTransition>())
            transition.ChangeInteractableState(value);
    }

    protected override void OnStart() => SetButtonInteractive(isInteractableOnStart);
}
