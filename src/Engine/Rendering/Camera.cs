namespace Engine.Rendering;

/// <summary>Looks along z at a rectangle of the world, without perspective. It rolls with its object.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Half the height of the view, in units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 7.5f;

    [Authored] public Color Background { get; set; } = Color.Black;

    /// <summary>The layers whose renderers and lights this camera sees.</summary>
    [Authored] public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>Of several cameras, the one with the highest priority is shown.</summary>
    [Authored] public int Priority { get; set; }

    /// <summary>An overlay is shown only as one of another camera's <see cref="Overlays"/>, and is not lit.</summary>
    [Authored] public bool IsOverlay { get; set; }

    /// <summary>The cameras drawn over this one, first to last. Disabled and destroyed ones are passed over.</summary>
    [Authored] public List<Camera> Overlays { get; private set; } = [];

    /// <summary>The colour that the lit layers fade into at the corners; its alpha is the strength.</summary>
    [Authored] public Color Vignette { get; set; }

    /// <summary>The first enabled camera whose object is tagged as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderWorld.Current.Cameras)
            {
                if (camera.SceneObject.HasTag(MainTag))
                    return camera;
            }

            return null;
        }
    }

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Maps the view, from (-1, -1) at its bottom left to (1, 1) at its top right, to the world.</summary>
    public Affine2D ViewToWorld => Affine2D.Place(
        Transform.Position, Transform.Angle, new Vector2(OrthographicSize * Aspect, OrthographicSize));

    /// <summary>Maps pixels, counted from the bottom left of the screen, to the world.</summary>
    public Affine2D ScreenToWorld =>
        ViewToWorld * Affine2D.Place(new Vector2(-1f, -1f), 0f, new Vector2(2f / Screen.Width, 2f / Screen.Height));

    /// <summary>The upright rectangle around all that the camera sees.</summary>
    public Rect VisibleArea => ViewToWorld.Apply(WholeView);

    internal static Rect WholeView => new(-1f, -1f, 2f, 2f);

    public Vector2 ScreenToWorldPoint(Vector2 pixel) => ScreenToWorld.Apply(pixel);

    public Vector2 WorldToScreenPoint(Vector2 point) => ScreenToWorld.Inverse().Apply(point);

    internal bool Sees(Component component) => VisibleLayers.Contains(component.SceneObject.Layer);

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
