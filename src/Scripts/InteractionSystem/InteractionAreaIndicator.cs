/*
 * Turns the events of an InteractionArea into fades of its prompt text. Entered and Reactivated
 * lead to Show, InteractionStarted and Exited to Hide, and the listeners are held only while the
 * component is enabled. After a use the prompt therefore stays hidden until the area is entered or
 * offered again.
 */
using Engine.Text;
using Orvex.Tween;

/// <summary>Fades an area's prompt in while the area is on offer.</summary>
public sealed class InteractionAreaIndicator : Behaviour
{
    [Authored] private InteractionArea interactionArea = null!;
    [Authored] private float fadeInDuration = 0.1f;
    [Authored] private float fadeOutDuration = 0.2f;

    private WorldText? prompt;
    private PromptBadge? badge;

    /// <summary>While false, the prompt also shows when a condition fails, to say what is missing.</summary>
    [Authored] public bool ShowOnlyWhenActive { get; set; } = true;

    protected override void OnCreate()
    {
        prompt = GetComponentInChildren<WorldText>();
        prompt?.Alpha = 0f;
        badge = prompt?.GetComponentInChildren<PromptBadge>();
    }

    protected override void OnEnable()
    {
        interactionArea.InteractionStarted += OnInteractionStarted;
        interactionArea.Exited += Hide;
        interactionArea.Entered += Show;
        interactionArea.Reactivated += Show;
    }

    protected override void OnDisable()
    {
        interactionArea.InteractionStarted -= OnInteractionStarted;
        interactionArea.Exited -= Hide;
        interactionArea.Entered -= Show;
        interactionArea.Reactivated -= Show;
    }

    private void OnInteractionStarted(Player player) => Hide();

    private void Show(bool conditionsHold)
    {
        if (!conditionsHold && ShowOnlyWhenActive)
            return;

        // With ShowOnlyWhenActive off and a failed condition, the text still fades in but CanAct
        // is false, so PromptBadge keeps the button picture at alpha 0.
        badge.OrNull()?.CanAct = conditionsHold;
        prompt.OrNull()?.LTAlphaTo(1f, fadeInDuration);
    }

    private void Hide() => prompt.OrNull()?.LTAlphaTo(0f, fadeOutDuration);
}
