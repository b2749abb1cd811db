/*
 * Shows the mark and runs two endless tweens on it, one for height and one for opacity, until
 * StopAnimation or the end of the dialogue. The tween ids are kept because a repeating tween does
 * not end by itself and has to be stopped by id.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The bobbing mark that says a line is complete.</summary>
public sealed class DialogueContinueIconController : Behaviour
{
    [Authored] private float vertialMovementRange = 3f;
    [Authored] private float loopDuration = 0.5f;

    private Image continueIcon = null!;
    private Vector2 initPosition;
    private int? verticalTweenId;
    private int? opacityTweenId;

    public void StartAnimation()
    {
        SetIconSpriteActive(true);
        // Both ends are reckoned from the position read in OnCreate, so repeated starts do not
        // make the mark drift: from 10 with a range of 3 it runs to 7.
        verticalTweenId = continueIcon.UiRect
            .LTAnchoredPositionYFromTo(initPosition.Y, initPosition.Y - vertialMovementRange, loopDuration)
            .SetLoop(LoopMode.Repeat).TargetObjectID;
        opacityTweenId = continueIcon.LTAlphaFromTo(0f, 1f, loopDuration).SetLoop(LoopMode.Repeat).TargetObjectID;
    }

    public void StopAnimation()
    {
        // The ids are null before the first start and stay set after a stop, so this may be asked
        // to stop a tween that is not there.
        Tweener.StopIfExists(verticalTweenId);
        Tweener.StopIfExists(opacityTweenId);
        SetIconSpriteActive(false);
    }

    public void SetIconSpriteActive(bool value) => continueIcon.Enabled = value;

    protected override void OnCreate()
    {
        continueIcon = RequireComponent<Image>();
        initPosition = continueIcon.UiRect.AnchoredPosition;
        SetIconSpriteActive(false);
    }

    protected override void OnEnable() => this.Listen<DialogueEndedEvent>(_ => StopAnimation());
}
