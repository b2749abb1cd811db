using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Leaves a band behind its moving object. The first point is at the object, the last is the oldest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<Vector2> _points = [];
    private readonly List<float> _birthTimes = [];

    /// <summary>How long a point lives, in seconds.</summary>
    [Authored] public float Lifetime { get; set; } = 0.3f;

    /// <summary>How far the object moves before it leaves another point.</summary>
    [Authored] public float Spacing { get; set; } = 0.1f;

    [Authored] public bool IsEmitting { get; set; } = true;

    public int PointCount => _points.Count;

    public override Bounds Bounds => BoundsOfWorld(Extent.Around(CollectionsMarshal.AsSpan(_points), Width));

    public void Clear()
    {
        _points.Clear();
        _birthTimes.Clear();
    }

    public override void Draw(DrawList list)
    {
        list.Transform = Affine2D.Identity;
        DrawRibbon(list, CollectionsMarshal.AsSpan(_points), isLoop: false);
    }

    internal void Advance()
    {
        if (IsEmitting)
            Follow(Transform.Position);

        while (_points.Count > 0 && Time.Now - _birthTimes[^1] >= Lifetime)
        {
            _points.RemoveAt(_points.Count - 1);
            _birthTimes.RemoveAt(_birthTimes.Count - 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RenderWorld.Current.Trails.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RenderWorld.Current.Trails.Remove(this);

        // A pooled object must not draw a streak from where it was last used.
        Clear();
    }

    private void Follow(Vector2 position)
    {
        if (_points.Count > 0 && _points[0] == position)
            return;

        // The head stays on the object until it is far enough from the point before to be left behind.
        if (_points.Count > 1 && Vector2.Distance(_points[0], _points[1]) < Spacing)
        {
            (_points[0], _birthTimes[0]) = (position, Time.Now);
            return;
        }

        _points.Insert(0, position);
        _birthTimes.Insert(0, Time.Now);
    }
}
