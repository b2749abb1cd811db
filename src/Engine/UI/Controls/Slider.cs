namespace Engine.UI;

/// <summary>
/// A value in a range, shown from left to right. It is dragged, or stepped by left and right while selected; when not
/// interactable it is a bar.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const int StepsInRange = 10;

    [Authored] private float _min;
    [Authored] private float _max = 1f;
    [Authored] private float _value;
    [Authored] private bool _wholeNumbers;
    [Authored] private Callback<float> _onChange = new();

    /// <summary>Raised on every real change, whether the player or code made it.</summary>
    public event Action<float> ValueChanged
    {
        add => _onChange.Invoked += value;
        remove => _onChange.Invoked -= value;
    }

    /// <summary>Stretched over the filled share of its parent.</summary>
    [Authored] public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    [Authored] public UiRect? Handle { get; set; }

    public float Min
    {
        get => _min;
        set => (_min, Value) = (value, _value);
    }

    public float Max
    {
        get => _max;
        set => (_max, Value) = (value, _value);
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
                _onChange.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Scalar.InverseLerp(_min, _max, _value);

    public void SetWithoutNotice(float value)
    {
        _value = Scalar.Clamp(_wholeNumbers ? Scalar.RoundToEven(value) : value, _min, _max);
        Span(Fill, 0f, Share);
        Span(Handle, Share, Share);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.UsesDragThreshold = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        var track = (Handle ?? Fill)?.Parent ?? UiRect;
        var share = Scalar.InverseLerp(track.Rect.Left, track.Rect.Right, track.ScreenToLocal(pointer.Position).X);
        Value = Scalar.Lerp(_min, _max, share);
    }

    internal override void Move(Vector2 direction)
    {
        if (direction.X != 0f && IsInteractable)
            Value += direction.X * (_wholeNumbers ? 1f : (_max - _min) / StepsInRange);
        else
            base.Move(direction);
    }

    protected override void OnCreate() => SetWithoutNotice(_value);

    private static void Span(UiRect? part, float from, float to) =>
        part?.Anchors = new Anchors(new(from, part.Anchors.Min.Y), new(to, part.Anchors.Max.Y));
}
