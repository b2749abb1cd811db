namespace Engine.UI;

/// <summary>
/// Lets a content rectangle be dragged up and down inside its parent. Let go, it coasts; pulled past an end, it
/// springs back.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class ScrollView : Behaviour, IDragHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringTime = 0.1f;
    private const float RestingSpeed = 1f;
    private const float RestingDistance = 0.05f;
    private const float GiveBeyondEnds = 0.4f;

    /// <summary>How quickly the measured speed follows the finger, per second.</summary>
    private const float SpeedTracking = 10f;

    private PointerEvent? _pointer;
    private float _grabOffset;
    private float _lastOffset;
    private bool _mayMove;

    [Authored] public UiRect Content { get; set; } = null!;

    /// <summary>In page units a second, positive while the content moves up.</summary>
    public float Velocity
    {
        get;
        set => (field, _mayMove) = (value, true);
    }

    /// <summary>1 at the top and 0 at the bottom. It may be set beyond them.</summary>
    public float NormalizedPosition
    {
        get => Range > 0f ? 1f - Offset / Range : 1f;
        set => Offset = (1f - value) * Range;
    }

    /// <summary>How much of the content is in view, up to 1.</summary>
    public float VisibleShare => Range > 0f ? Viewport.Size.Y / Content.Size.Y : 1f;

    public bool IsDragged => _pointer is { IsDragging: true };

    internal UiRect Viewport => Content.Parent!;

    private float Range => MathF.Max(0f, Content.Size.Y - Viewport.Size.Y);

    /// <summary>How far the content's top is above the viewport's.</summary>
    private float Offset
    {
        get => Content.Rect.Top + Content.Transform.LocalPosition.Y - Viewport.Rect.Top;
        set => Content.AnchoredPosition += new Vector2(0f, value - Offset);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        _pointer = pointer;
        _grabOffset = Offset - Viewport.ScreenToLocal(pointer.Position).Y;
        (_lastOffset, Velocity) = (Offset, 0f);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != _pointer)
            return;

        var wanted = _grabOffset + Viewport.ScreenToLocal(pointer.Position).Y;
        Offset = Scalar.Lerp(Scalar.Clamp(wanted, 0f, Range), wanted, GiveBeyondEnds);
    }

    protected internal override void OnLateFrame()
    {
        if (!_mayMove || Time.UnscaledDelta <= 0f)
            return;

        if (IsDragged)
            MeasureSpeed(Time.UnscaledDelta);
        else
            Coast(Time.UnscaledDelta);
    }

    protected override void OnEnable()
    {
        Content.Changed += Wake;
        Wake();
    }

    protected override void OnDisable()
    {
        Content.Changed -= Wake;
        (_pointer, Velocity) = (null, 0f);
    }

    private void Wake() => _mayMove = true;

    private void MeasureSpeed(float seconds)
    {
        Velocity = Scalar.Lerp(Velocity, (Offset - _lastOffset) / seconds, SpeedTracking * seconds);
        _lastOffset = Offset;
    }

    private void Coast(float seconds)
    {
        var (offset, speed) = (Offset, Velocity);
        var inRange = Scalar.Clamp(offset, 0f, Range);
        if (MathF.Abs(offset - inRange) > RestingDistance)
        {
            Offset = Scalar.SmoothDamp(offset, inRange, ref speed, SpringTime, seconds);
            Velocity = speed;
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            Velocity = speed * MathF.Pow(SpeedLeftAfterASecond, seconds);
            Offset = offset + Velocity * seconds;
        }
        else
        {
            (Offset, Velocity) = (inRange, 0f);
            _mayMove = false;
        }
    }
}
