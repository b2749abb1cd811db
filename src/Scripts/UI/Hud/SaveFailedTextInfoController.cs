using Engine.UI;
using Orvex.Tween;

/// <summary>
/// Tells in play, for a while, that a save the game made by itself could not be written, and why. A rest's own save
/// is told of on the rest page, and the next save that works takes the word back.
/// </summary>
[Requires(typeof(Label))]
public sealed class SaveFailedTextInfoController : Behaviour
{
    [Authored] private float fadeInDuration = 0.35f;
    [Authored] private float shownDuration = 6f;
    [Authored] private float fadeOutDuration = 0.5f;

    private Label _text = null!;
    private int _fadeTweenId;

    protected override void OnCreate()
    {
        _text = RequireComponent<Label>();
        _text.Alpha = 0f;
    }

    protected override void OnEnable()
    {
        this.Listen<GameSaveFailedEvent>(OnSaveFailed);
        this.Listen<GameSavedEvent>(_ => FadeOut(delay: 0f));
    }

    private void OnSaveFailed(GameSaveFailedEvent failure)
    {
        if (failure.Cause is GameSavingEvent)
            return;

        GetComponent<WriteFaultText>()?.Tell(failure.Fault);
        Tweener.StopIfExists(_fadeTweenId);
        _fadeTweenId = _text.LTAlphaTo(1f, fadeInDuration)
            .SetEaseType(EaseType.QuadEaseIn)
            .SetCompletionCallback(completed =>
            {
                if (completed)
                    FadeOut(shownDuration);
            })
            .TargetObjectID;
    }

    private void FadeOut(float delay)
    {
        if (_text.Alpha == 0f)
            return;

        Tweener.StopIfExists(_fadeTweenId);
        _fadeTweenId = _text.LTAlphaTo(0f, fadeOutDuration).SetDelay(delay).SetEaseType(EaseType.QuadEaseOut).TargetObjectID;
    }
}
