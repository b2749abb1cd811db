/*
 * Turns control events into tweens of one value, whose targets and writing the derived class
 * supplies. A handler picks a value, Transition asks IsTargetValidForTransition, and Run sets up
 * the tween from CreateMainTransitionTween and hands back its id. The handler keeps that id in
 * defaultTweenId or submitTweenId, by which the stop methods find the tween. A submit is a chain:
 * to the pressed value, then to the selected one, then a snap to rest if the control is no longer
 * selected. Derived classes must set defaultValue in OnCreate and call the base there.
 */
using Engine.Input;
using Engine.UI;
using Orvex.Tween;

/// <summary>Animates one value of a control as it is pressed, submitted, selected and deselected.</summary>
public abstract class UIElementTransition<T> : Behaviour,
    IPointerDownHandler, IPointerUpHandler, ISubmitHandler, ISelectHandler, IDeselectHandler
    where T : struct
{
    [Authored] private bool useSubmit;

    private Selectable? selectable;
    private Action<bool> submitStartCallback = null!;
    private Action<bool> submitEndCallback = null!;
    private int? defaultTweenId;
    private int? submitTweenId;

    [Authored] protected float transitionDuration { get; private set; } = 0.1f;

    protected T defaultValue { get; set; }

    protected abstract T selectedValue { get; }

    protected abstract T pressedValue { get; }

    protected abstract T disabledValue { get; }

    private static bool IsTouched => Devices.Touchscreen.ActiveTouches.Count > 0;

    private bool IsInteractable => selectable?.IsInteractable ?? true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            defaultTweenId = Transition(pressedValue);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // With no finger on the screen, a release goes to rest even if the control was disabled
        // during the press; with one, only an interactable control does.
        if (IsInteractable || !IsTouched)
            defaultTweenId = Transition(defaultValue);
    }

    public void OnSubmit()
    {
        if (useSubmit && selectable is { IsInteractable: true })
            submitTweenId = Transition(pressedValue, submitStartCallback);
    }

    public void OnSelect()
    {
        // The selected look is for gamepad play: it needs a connected pad and no finger on the
        // screen.
        if (IsInteractable && !IsTouched && Devices.CurrentGamepad is not null)
            submitTweenId = Transition(selectedValue);
    }

    public void OnDeselect()
    {
        StopSubmitTween();
        defaultTweenId = Transition(defaultValue, submitEndCallback);
    }

    public void ChangeInteractableState(bool value)
    {
        StopSubmitTween();
        defaultTweenId = Transition(value ? defaultValue : disabledValue);
    }

    protected override void OnCreate()
    {
        selectable = GetComponent<Selectable>();
        submitStartCallback = SubmitStartCallback;
        submitEndCallback = SubmitEndCallback;
    }

    protected override void OnDisable() => OnResetSubmitEnd();

    protected abstract bool IsTargetValidForTransition(T targetValue);

    protected abstract Tween<T>? CreateMainTransitionTween(T targetValue);

    protected virtual Tween<T>? CreateSubmitStartTransitionTween() => CreateMainTransitionTween(selectedValue);

    /// <summary>Snaps the target to its resting value.</summary>
    protected abstract void OnResetSubmitEnd();

    protected void StopDefaultTween() => Tweener.StopIfExists(defaultTweenId);

    protected void StopSubmitTween() => Tweener.StopIfExists(submitTweenId);

    private static int? Run(Tween<T>? tween, Action<bool>? callback) =>
        tween?.SetTimeScaleDependency(false).SetCompletionCallback(callback).TargetObjectID;

    /// <summary>
    /// Null when the target is missing or already has the value; the callback is then not run
    /// either, and the null replaces the caller's stored id.
    /// </summary>
    private int? Transition(T target, Action<bool>? callback = null) =>
        IsTargetValidForTransition(target) ? Run(CreateMainTransitionTween(target), callback) : null;

    private void SubmitStartCallback(bool completed) => Run(CreateSubmitStartTransitionTween(), submitEndCallback);

    private void SubmitEndCallback(bool completed)
    {
        // Without a selectable this pattern fails, and nothing is snapped.
        if (selectable is { IsSelected: false })
            OnResetSubmitEnd();
    }
}
