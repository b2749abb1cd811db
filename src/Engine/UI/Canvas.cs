using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws the graphics below it, parents before children and siblings in order. A canvas inside another is only a
/// switch for its part of the outer one.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class Canvas : Renderer
{
    /// <summary>Page units in a world unit: a sprite one unit wide has a native size of this.</summary>
    public const float UnitsPerWorldUnit = 16f;

    [Authored] private Camera? _camera;

    public Canvas() => SortingLayer = SortingLayer.UI;

    /// <summary>The least that a camera canvas shows, in page units.</summary>
    public static Vector2 ReferenceSize => new(426f, 240f);

    [Authored] public CanvasSpace Space { get; set; }

    /// <summary>Unless one is given, the topmost camera on screen that sees the canvas's layer.</summary>
    public Camera? Camera
    {
        get => _camera.OrNull() ?? FindCamera();
        set => _camera = value;
    }

    public UiRect UiRect => field ??= RequireComponent<UiRect>();

    public bool IsRoot => RootOf(this) == this;

    /// <summary>Screen pixels in a page unit.</summary>
    public float ScaleFactor => Space == CanvasSpace.World
        ? 1f
        : MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public override Bounds Bounds => BoundsOfLocal(UiRect.Rect);

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>The outermost canvas at or above a component.</summary>
    public static Canvas? RootOf(Component component)
    {
        Canvas? root = null;
        for (var node = component.Transform; node is not null; node = node.Parent)
            root = node.GetComponent<Canvas>() ?? root;
        return root;
    }

    /// <summary>Without a camera, a canvas lies around the origin at <see cref="UnitsPerWorldUnit"/>.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Camera?.ScreenToWorldPoint(pixel) ?? (pixel - ScreenSize / 2f) / (ScaleFactor * UnitsPerWorldUnit);

    public Vector2 WorldToScreen(Vector2 point) =>
        Camera?.WorldToScreenPoint(point) ?? point * (ScaleFactor * UnitsPerWorldUnit) + ScreenSize / 2f;

    public override bool IsSeenBy(Camera camera, Rect visibleArea) =>
        IsRoot && (Space == CanvasSpace.Camera ? camera == Camera : base.IsSeenBy(camera, visibleArea));

    public override void Draw(DrawList list)
    {
        FitCamera();
        CanvasPainter.Draw(list, Transform, 1f);
    }

    internal void FitCamera()
    {
        if (Space != CanvasSpace.Camera || !IsRoot)
            return;

        var (camera, size) = (Camera, ScreenSize / ScaleFactor);
        if (UiRect.Size != size)
            (UiRect.Anchors, UiRect.SizeOffset) = (Anchors.Center, size);

        Vector3 position = camera?.Transform.Position.XY ?? default;
        var rotation = camera?.Transform.Rotation ?? Rotation.Identity;
        var scale = Vector3.One * (2f * camera?.OrthographicSize / size.Y ?? 1f / UnitsPerWorldUnit);
        if (Transform.Position != position || Transform.Rotation != rotation || Transform.LocalScale != scale)
            (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, scale);
    }

    protected override void OnCreate() => FitCamera();

    protected override void OnEnable()
    {
        base.OnEnable();
        UiWorld.Current.Canvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UiWorld.Current.Canvases.Remove(this);
    }

    private Camera? FindCamera()
    {
        var screenCamera = RenderWorld.Current.ScreenCamera;
        for (var i = (screenCamera?.Overlays.Count ?? 0) - 1; i >= 0; i--)
        {
            if (screenCamera!.Overlays[i] is { IsActiveAndEnabled: true } overlay && overlay.Sees(this))
                return overlay;
        }

        return screenCamera;
    }
}
