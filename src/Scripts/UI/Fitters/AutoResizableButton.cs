/*
 * Sets a button's width from its label and padding, then shifts the button so that the chosen edge
 * stays in place. A change of language, or of device if asked for, starts Refit, which updates the
 * text, waits and only then measures. The first refit begins at the end of a frame, when the
 * starting position and rectangle are also recorded for Align.
 */
using Engine.UI;

/// <summary>Keeps a button as wide as its label, in any language and for any device.</summary>
[Requires(typeof(UiRect))]
public sealed class AutoResizableButton : Behaviour
{
    /// <summary>
    /// Gives the label time to take in its new text, since the width is measured from it right
    /// after the wait.
    /// </summary>
    private const int MinWaitFramesCount = 2;

    [Authored] private Label? _text;
    [Authored] private float _padding;
    [Authored] private float _minWidth;
    [Authored] private Alignment _alignment;
    [Authored] private bool _updateOnDeviceChange;

    private UiRect _rectTransform = null!;
    private InputDeviceDetector _inputDeviceDetector = null!;
    private InputDeviceRelatedLocalizer? _deviceRelatedLocalizer;
    private Vector2 _initialPosiiton;
    private Rect? _initialRect;

    /// <summary>What stays in place as the width changes.</summary>
    public enum Alignment
    {
        Center,
        Left,
        Right,
    }

    /// <summary>
    /// With a minimum of 100 and a padding of 10, a label of 60 needs 80 and gets 100, and one of
    /// 120 gets 140. Without a label the padding is added to the minimum, which gives 120.
    /// </summary>
    public float CalculateDesiredWidth() => MathF.Max(_minWidth, (_text?.PreferredWidth ?? _minWidth) + 2f * _padding);

    public void UpdateWidth() => UIUtility.SetRectTransformWidth(_rectTransform, CalculateDesiredWidth());

    public void Align()
    {
        // Until the starting rectangle is recorded there is no edge to hold, so a refit changes
        // only the width.
        if (_initialRect is not { } initial)
            return;

        // If the left edge moves from -50 to -70 as the button widens, the offset is -50 + 70 =
        // 20, which brings it back. Center needs no shift.
        var offset = _alignment switch
        {
            Alignment.Left => initial.Left - _rectTransform.Rect.Left,
            Alignment.Right => initial.Right - _rectTransform.Rect.Right,
            _ => 0f,
        };
        UIUtility.SetRectTransformLocalPositionX(_rectTransform, _initialPosiiton.X + offset);
    }

    /// <summary>
    /// Keeps the padding of both sides together within the minimum width.
    /// </summary>
    protected override void OnValidate() => _padding = MathF.Min(_padding, _minWidth / 2f);

    protected override void OnCreate()
    {
        _rectTransform = RequireComponent<UiRect>();
        _inputDeviceDetector = ServiceLocator.GetService<InputDeviceDetector>();
        _deviceRelatedLocalizer = _text?.GetComponent<InputDeviceRelatedLocalizer>();
    }

    protected override void OnEnable()
    {
        this.ListenToLanguage(OnLanguageChanged);
        if (_updateOnDeviceChange)
            this.ListenToDevice(OnInputDeviceChanged);
    }

    protected override void OnStart() => StartRoutine(FitOnceLaidOut());

    private void OnLanguageChanged() => OnInputDeviceChanged(_inputDeviceDetector.InputDeviceType);

    private void OnInputDeviceChanged(InputDeviceType type) => StartRoutine(Refit(type));

    private IEnumerator<Wait> FitOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        // The refit started here waits for further frames before it resizes, so the lines below
        // still read the authored position and rectangle.
        OnLanguageChanged();
        _initialPosiiton = Transform.LocalPosition;
        _initialRect = _rectTransform.Rect;
    }

    private IEnumerator<Wait> Refit(InputDeviceType type)
    {
        _deviceRelatedLocalizer?.UpdateButtonText(type);
        for (var frame = 0; frame < MinWaitFramesCount; frame++)
            yield return Wait.NextFrame;

        UpdateWidth();
        Align();
    }
}
