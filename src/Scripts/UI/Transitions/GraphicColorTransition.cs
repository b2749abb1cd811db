/*
 * Feeds one graphic's colours to UIElementTransition, which decides when to move to which. The
 * colour at creation becomes the resting value, until SetDefaultValue replaces it. Without a
 * graphic nothing is tweened or written.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>Recolours a graphic with the state of its control.</summary>
public sealed class GraphicColorTransition : UIElementTransition<Color>
{
    [Authored] private Graphic? targetGraphic;
    [Authored] private Color selectedColor = Color.White;
    [Authored] private Color pressedColor = Color.White;
    [Authored] private Color disabledColor = Color.White;

    protected override Color selectedValue => selectedColor;

    protected override Color pressedValue => pressedColor;

    protected override Color disabledValue => disabledColor;

    /// <summary>
    /// Only stores the colour; the graphic takes it at the next return to rest or reset.
    /// </summary>
    public void SetDefaultValue(Color color) => defaultValue = color;

    public void ResetToDefault()
    {
        // Both tweens are stopped before the colour is written, since one still running would
        // paint over it.
        StopSubmitTween();
        StopDefaultTween();
        OnResetSubmitEnd();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultValue = targetGraphic?.Color ?? default;
    }

    protected override bool IsTargetValidForTransition(Color targetValue) =>
        targetGraphic is not null && targetGraphic.Color != targetValue;

    protected override Tween<Color>? CreateMainTransitionTween(Color targetValue) =>
        targetGraphic?.LTColorTo(targetValue, transitionDuration);

    protected override void OnResetSubmitEnd() => targetGraphic?.Color = defaultValue;
}
