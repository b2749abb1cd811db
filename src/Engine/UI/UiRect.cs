namespace Engine.UI;

/// <summary>
/// An object's rectangle on a page. It drives the transform's local position, and adopts any position given to the
/// transform directly. Every change takes effect at once, on inactive objects too.
/// </summary>
public sealed partial class UiRect : Component
{
    [Authored] private Anchors? _anchor;
    [Authored] private Vector2? _pivot;
    [Authored] private Vector2 _size;
    [Authored] private Insets _margin;

    private Vector2 _position;
    private Vector2? _placedAt;
    private Rect _rect;

    /// <summary>Raised when the rectangle has been moved, resized or hung differently through this component.</summary>
    public event Action? Changed;

    /// <summary>Unless told otherwise, a rectangle fills its parent.</summary>
    public Anchors Anchors
    {
        get => _anchor ?? Anchors.Fill;
        set => Set(value, Pivot, AnchoredPosition, _size);
    }

    /// <summary>The point of the rectangle that sits on the transform; by default it suits the anchors.</summary>
    public Vector2 Pivot
    {
        get => _pivot ?? Anchors.NaturalPivot;
        set => Set(Anchors, value, AnchoredPosition, _size);
    }

    /// <summary>From the pivot's place between the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (_placedAt is { } placedAt)
                return _position + (Transform.LocalPosition.XY - placedAt);

            // An outermost rectangle, such as a sign in the world, starts where its object was put.
            return _position == Vector2.Zero && Parent is null ? Transform.LocalPosition.XY : _position;
        }
        set => Set(Anchors, Pivot, value, _size);
    }

    /// <summary>Added to the distance between the anchors; where they coincide, this is the size.</summary>
    public Vector2 SizeOffset
    {
        get => _size;
        set => Set(Anchors, Pivot, AnchoredPosition, value);
    }

    /// <summary>The rectangle in the object's own space, so around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            EnsurePlaced();
            return _rect;
        }
    }

    /// <summary>The size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeOffset = value - AnchorArea(Anchors).Size;
    }

    public UiRect? Parent => Transform.Parent?.GetComponent<UiRect>();

    [Authored]
    private Vector2 Position
    {
        get => AnchoredPosition;
        set => _position = value;
    }

    /// <summary>Changes the anchors and leaves the rectangle where and as large as it is.</summary>
    public void Reanchor(Anchors anchors)
    {
        var (area, size) = (AnchorArea(anchors), Size);
        Set(anchors, Pivot, Transform.LocalPosition.XY - (area.Min + area.Size * Pivot), size - area.Size);
    }

    /// <summary>Takes a stretch of one axis, measured from the parent's left or top edge.</summary>
    internal void PlaceAlong(Axis axis, float start, float length)
    {
        var isAcross = axis == Axis.Horizontal;
        var edge = isAcross ? 0f : 1f;
        var position = isAcross ? start + length * Pivot.X : -start - length * (1f - Pivot.Y);
        Set(
            new Anchors(Anchors.Min.With(axis, edge), Anchors.Max.With(axis, edge)),
            Pivot, AnchoredPosition.With(axis, position), _size.With(axis, length));
    }

    internal override void OnParentChanged(bool keptWorldPlacement)
    {
        if (keptWorldPlacement && _placedAt is not null)
        {
            var area = AnchorArea(Anchors);
            _placedAt = area.Min + area.Size * Pivot + _position;
        }

        if (_placedAt is not null)
            FollowParent();
    }

    protected override void OnValidate()
    {
        if (_size != Vector2.Zero)
            _anchor ??= Anchors.Center;

        // A margin is only another way to write a size and a position.
        _size -= _margin.Size;
        _position += new Vector2(_margin.Left, _margin.Bottom) - _margin.Size * Pivot;
        _margin = default;
    }

    protected override void OnCreate() => EnsurePlaced();

    protected override void OnEnable() => Layout.Request(this);

    protected override void OnDisable() => Layout.Request(Parent);

    private void Set(Anchors anchors, Vector2 pivot, Vector2 position, Vector2 sizeOffset)
    {
        (_anchor, _pivot, _position, _size) = (anchors, pivot, position, sizeOffset);
        Place();
    }

    private void EnsurePlaced()
    {
        if (_placedAt is null)
            FollowParent();
    }

    private void FollowParent()
    {
        _position = AnchoredPosition;
        Place();
    }

    private Rect AnchorArea(Anchors anchors)
    {
        var parent = Parent?.Rect ?? default;
        return new Rect(parent.Min + parent.Size * anchors.Min, parent.Size * (anchors.Max - anchors.Min));
    }

    private void Place()
    {
        var area = AnchorArea(Anchors);
        var (place, size) = (area.Min + area.Size * Pivot + _position, area.Size + _size);
        var rect = new Rect(-size * Pivot, size);
        var (hasMoved, isReshaped) = (!place.Equals(Transform.LocalPosition.XY), rect != _rect);
        (_placedAt, _rect) = (place, rect);
        if (hasMoved)
            Transform.LocalPosition = new Vector3(place.X, place.Y, Transform.LocalPosition.Z);

        if (isReshaped)
        {
            foreach (var child in Transform.Children)
                child.GetComponent<UiRect>()?.FollowParent();
            Layout.Request(this);
        }

        if (hasMoved || isReshaped)
            Changed?.Invoke();
    }
}
