/*
 * Picks a sprite for each pointer, selection and submit event and puts it on the image at once,
 * with no blending. OnSubmit alone runs in time: pressed sprite, a timer from 0 to 1, selected
 * sprite, the timer back to 0, then the default sprite unless the button is still selected. The
 * timer's value is not shown; its tween only serves as a clock. OnCreate must run first, since it
 * reads the default sprite and makes the callbacks.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.Tween;

/// <summary>Swaps an image's sprite with the state of its button.</summary>
public sealed class GraphicSpriteTransition : Behaviour,
    IPointerDownHandler, IPointerUpHandler, ISubmitHandler, ISelectHandler, IDeselectHandler
{
    [Authored] private Graphic? targetGraphic;
    [Authored] private Sprite? selectedSprite;
    [Authored] private Sprite? pressedSprite;
    [Authored] private Sprite? disabledSprite;
    [Authored] private float transitionDuration = 0.1f;

    private Action<bool> submitStartCallback = null!;
    private Action<bool> submitEndCallback = null!;
    private Action<float> timerCallback = null!;
    private Button? button;
    private Image? targetImage;
    private Sprite? defaultSprite;
    private int? submitTweenId;
    private float timer;

    private bool IsInteractable => button?.IsInteractable ?? true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            Show(pressedSprite);
    }

    public void OnPointerUp(PointerEvent pointer) => OnSelect();

    public void OnSelect()
    {
        if (IsInteractable)
            Show(selectedSprite);
    }

    public void OnDeselect()
    {
        if (IsInteractable)
            ChangeInteractableState(true);
    }

    public void OnSubmit()
    {
        // A missing button ends a submit here, though IsInteractable counts it as interactable for
        // the other events.
        if (button is not { IsInteractable: true })
            return;

        Show(pressedSprite);
        RunTimer(1f, submitStartCallback);
    }

    public void ChangeInteractableState(bool value)
    {
        StopSubmitTween();
        Show(value ? defaultSprite : disabledSprite);
    }

    protected override void OnCreate()
    {
        button = GetComponent<Button>();
        targetImage = targetGraphic as Image;
        defaultSprite = targetImage?.Sprite;
        submitStartCallback = SubmitStartCallback;
        submitEndCallback = SubmitEndCallback;
        timerCallback = SetTimer;
    }

    private void Show(Sprite? sprite)
    {
        // A state with no sprite assigned leaves the present one in place.
        if (sprite is not null)
            targetImage?.Sprite = sprite;
    }

    /// <summary>
    /// Each leg ignores the time scale and takes transitionDuration, so at 0.1 a submit lasts 0.2
    /// seconds. The second leg's id replaces the first's, so StopSubmitTween aims at the later one.
    /// </summary>
    private void RunTimer(float to, Action<bool> then) =>
        submitTweenId = timer.LTTo(to, transitionDuration, timerCallback)
            .SetTimeScaleDependency(false)
            .SetCompletionCallback(then)
            .TargetObjectID;

    private void SetTimer(float value) => timer = value;

    private void SubmitStartCallback(bool completed)
    {
        RunTimer(0f, submitEndCallback);
        Show(selectedSprite);
    }

    private void SubmitEndCallback(bool completed)
    {
        timer = 0f;
        if (button is not { IsSelected: true })
            Show(defaultSprite);
    }

    private void StopSubmitTween() => Tweener.StopIfExists(submitTweenId);
}
