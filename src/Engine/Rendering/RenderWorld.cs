using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>Knows a run's enabled cameras, renderers and lights, and turns them into a draw list.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];
    private readonly Dictionary<Transform, SortingGroup> _groups = [];
    private readonly DrawQueue _queue = new();
    private long _enabledSoFar;

    public static RenderWorld Current => GameLoop.Current.Rendering;

    /// <summary>The size of the picture in pixels. The host keeps it up to date.</summary>
    public Vector2Int ScreenSize { get; set; } = new(1280, 720);

    /// <summary>
    /// What a host with notches or rounded corners keeps clear; null where the whole picture is safe.
    /// </summary>
    public Rect? SafeArea { get; set; }

    public IReadOnlyList<Rect> Cutouts { get; set; } = [];

    public ScreenOrientation Orientation { get; set; }

    public Fog Fog { get; } = new();

    /// <summary>Whether the authoring aids of behaviours are drawn over the picture.</summary>
    public GizmoMode GizmoMode { get; set; }

    internal List<(Vector2 From, Vector2 To, Color Color, float Until)> KeptLines { get; } = [];

    public IReadOnlyList<Renderer> Renderers => _renderers;

    internal List<Camera> Cameras { get; } = [];
    internal List<TrailRenderer> Trails { get; } = [];
    internal Lighting Lighting { get; } = new();

    /// <summary>The camera that fills the screen: the first of the highest priority that is no overlay.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                if (!camera.IsOverlay && (best is null || camera.Priority > best.Priority))
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>Replaces the list's content with the picture as it is now.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        if (ScreenCamera is not { } camera)
            return;

        list.Background = camera.Background;
        DrawCamera(list, camera, isLit: true);
        if (GizmoMode != GizmoMode.None)
            Gizmos.DrawAll(list, GizmoMode);

        foreach (var overlay in camera.Overlays)
        {
            if (overlay.IsActiveAndEnabled)
                DrawCamera(list, overlay, isLit: false);
        }
    }

    /// <summary>Runs once a frame after everything has moved, whether or not the frame is drawn.</summary>
    internal void AdvanceTrails()
    {
        foreach (var trail in Trails)
            trail.Advance();
    }

    internal void Add(Renderer renderer)
    {
        GiveSeniority(renderer);
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        _renderers[last.Slot = renderer.Slot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    internal void Add(SortingGroup group)
    {
        GiveSeniority(group);
        _groups[group.Transform] = group;
    }

    internal void Remove(SortingGroup group) => _groups.Remove(group.Transform);

    private void GiveSeniority(SortedComponent item)
    {
        if (item.Seniority == 0)
            item.Seniority = ++_enabledSoFar;
    }

    private void DrawCamera(DrawList list, Camera camera, bool isLit)
    {
        list.LookThrough(camera);
        var hasLightMap = isLit && Lighting.DrawLightMap(list);

        foreach (var renderer in _renderers)
        {
            if (camera.Sees(renderer) && renderer.IsSeenBy(camera, list.VisibleArea))
                Enqueue(renderer, renderer.Transform);
        }

        _queue.Sort();
        var next = 0;
        for (; next < _queue.Count && _queue[next].SortingLayer < SortingLayer.Glow; next++)
            DrawItem(list, _queue[next]);
        if (hasLightMap)
            Lighting.Apply(list);
        for (; next < _queue.Count; next++)
            DrawItem(list, _queue[next]);
        _queue.Clear();
    }

    private void Enqueue(SortedComponent item, Transform? searchFrom)
    {
        for (var owner = searchFrom; owner is not null && _groups.Count > 0; owner = owner.Parent)
        {
            if (!_groups.TryGetValue(owner, out var group))
                continue;
            if (group.Members.Count == 0)
                Enqueue(group, owner.Parent);
            group.Members.Add(item);
            return;
        }

        _queue.Add(item);
    }

    private void DrawItem(DrawList list, SortedComponent item)
    {
        if (item is Renderer renderer)
        {
            DrawRenderer(list, renderer);
            return;
        }

        var members = ((SortingGroup)item).Members;
        members.Sort();
        for (var i = 0; i < members.Count; i++)
            DrawItem(list, members[i]);
        members.Clear();
    }

    private void DrawRenderer(DrawList list, Renderer renderer)
    {
        list.Transform = Affine2D.Of(renderer.Transform);
        list.Use(renderer.Material, Fog.At(renderer.Transform.Position.Z));
        try
        {
            renderer.Draw(list);
        }
        catch (Exception exception)
        {
            list.PopAllClips();
            Log.Fault(exception, renderer);
        }
    }
}
