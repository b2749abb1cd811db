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
        if (!HasOverlays(camera))
        {
            DrawCamera(list, camera, isLit: true, SortingLayer.Sky, SortingLayer.UI);
            DrawGizmos(list);
            return;
        }

        // The worlds of the whole stack come first and the interfaces last, so that an overlay lies over the picture
        // but never over a page, a prompt or the dark between two rooms.
        DrawCamera(list, camera, isLit: true, SortingLayer.Sky, SortingLayer.Overlay);
        DrawOverlays(list, camera, SortingLayer.Sky, SortingLayer.Overlay);
        DrawCamera(list, camera, isLit: false, SortingLayer.UI, SortingLayer.UI);
        DrawGizmos(list);
        DrawOverlays(list, camera, SortingLayer.UI, SortingLayer.UI);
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

    private static bool HasOverlays(Camera camera)
    {
        foreach (var overlay in camera.Overlays)
        {
            if (overlay.IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    /// <summary>Ungroups what a pass leaves undrawn, so that the next pass finds its groups empty.</summary>
    private static void Discard(SortedComponent item)
    {
        if (item is not SortingGroup group)
            return;
        var members = group.Members;
        for (var i = 0; i < members.Count; i++)
            Discard(members[i]);
        members.Clear();
    }

    private void DrawGizmos(DrawList list)
    {
        if (GizmoMode != GizmoMode.None)
            Gizmos.DrawAll(list, GizmoMode);
    }

    private void DrawOverlays(DrawList list, Camera camera, SortingLayer first, SortingLayer last)
    {
        foreach (var overlay in camera.Overlays)
        {
            if (overlay.IsActiveAndEnabled)
                DrawCamera(list, overlay, isLit: false, first, last);
        }
    }

    /// <summary>Draws what the camera sees on the layers from first to last.</summary>
    private void DrawCamera(DrawList list, Camera camera, bool isLit, SortingLayer first, SortingLayer last)
    {
        list.LookThrough(camera);
        var hasLightMap = isLit && Lighting.DrawLightMap(list);

        foreach (var renderer in _renderers)
        {
            if (camera.Sees(renderer) && renderer.IsSeenBy(camera, list.VisibleArea))
                Enqueue(renderer, renderer.Transform);
        }

        _queue.Sort();
        for (var next = 0; next < _queue.Count; next++)
        {
            var item = _queue[next];
            if (item.SortingLayer < first || item.SortingLayer > last)
            {
                Discard(item);
                continue;
            }

            if (hasLightMap && item.SortingLayer >= SortingLayer.Glow)
            {
                Lighting.Apply(list);
                hasLightMap = false;
            }

            DrawItem(list, item);
        }

        if (hasLightMap)
            Lighting.Apply(list);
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
