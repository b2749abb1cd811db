/*
 * Answers each save event with a fade-in, a pause and a fade-out, chained through the completion
 * callback. One id field holds whichever fade is current, which lets a new save see that a notice
 * is already up and lets ResetPanel stop it.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>A label that shows for a moment after every save.</summary>
[Requires(typeof(Label))]
public sealed class GameSavedTextInfoController : Behaviour
{
    [Authored] private float fadeInDelay = 0.25f;
    [Authored] private float fadeInDuration = 0.35f;
    [Authored] private float fadeOutDelay = 1f;
    [Authored] private float fadeOutDuration = 0.5f;

    private Label gameSavedText = null!;
    private int fadeTweenId;

    public void ResetPanel()
    {
        // Stopped first, so that the fade can't write over the hidden alpha.
        Tweener.StopIfExists(fadeTweenId);
        SetTextVisibility(false);
    }

    public void SetTextVisibility(bool value) => gameSavedText.Alpha = value ? 1f : 0f;

    protected override void OnCreate()
    {
        gameSavedText = RequireComponent<Label>();
        SetTextVisibility(false);
    }

    protected override void OnEnable() => this.Listen<GameSavedEvent>(OnGameSaved);

    private void OnGameSaved(GameSavedEvent saved)
    {
        // Saves in quick succession share one notice instead of restarting it. With the default
        // times it lasts 0.25 + 0.35 + 1 + 0.5 = 2.1 seconds.
        if (Tweener.Instance.IsTweenActive(fadeTweenId))
            return;

        fadeTweenId = gameSavedText.LTAlphaFromTo(0f, 1f, fadeInDuration)
            .SetDelay(fadeInDelay)
            .SetEaseType(EaseType.QuadEaseIn)
            .SetCompletionCallback(FadeInCompletionCallback)
            .TargetObjectID;
    }

    private void FadeInCompletionCallback(bool completed)
    {
        // A fade-in that didn't finish must not lead to a fade-out.
        if (!completed)
            return;

        fadeTweenId = gameSavedText.LTAlphaTo(0f, fadeOutDuration)
            .SetDelay(fadeOutDelay)
            .SetEaseType(EaseType.QuadEaseOut)
            .TargetObjectID;
    }
}
