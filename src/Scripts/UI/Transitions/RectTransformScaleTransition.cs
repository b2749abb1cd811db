/*
 * Feeds one rectangle's local scale to UIElementTransition, which picks the moment and the target.
 * The scale at creation is the resting value, so it must be right before OnCreate runs. Without a
 * rectangle nothing is tweened or written.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>Scales a rectangle with the state of its control.</summary>
public sealed class RectTransformScaleTransition : UIElementTransition<Vector3>
{
    [Authored] private UiRect? targetRect;
    [Authored] private Vector2 selectedScale = new(1.1f, 1.1f);
    [Authored] private Vector2 pressedScale = new(1.2f, 1.2f);

    protected override Vector3 selectedValue => selectedScale;

    protected override Vector3 pressedValue => pressedScale;

    /// <summary>
    /// Disabling goes to a scale of one, whatever the resting scale is.
    /// </summary>
    protected override Vector3 disabledValue => Vector2.One;

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultValue = targetRect?.Transform.LocalScale ?? default;
    }

    /// <summary>
    /// A rectangle already at the target starts no tween.
    /// </summary>
    protected override bool IsTargetValidForTransition(Vector3 targetValue) =>
        targetRect is not null && targetRect.Transform.LocalScale != targetValue;

    protected override Tween<Vector3>? CreateMainTransitionTween(Vector3 targetValue) =>
        targetRect?.LTLocalScaleTo(targetValue, transitionDuration);

    protected override void OnResetSubmitEnd() => targetRect.OrNull()?.Transform.LocalScale = defaultValue;
}
