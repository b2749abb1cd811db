namespace Engine.Rendering;

/// <summary>A component that shows something. While enabled it is drawn by every camera that sees it.</summary>
public abstract class Renderer : SortedComponent
{
    private Material? _ownMaterial;

    /// <summary>The material in use, which others may be using too. Without one, shapes look as they are.</summary>
    [Authored] public Material? Material { get; set; }

    /// <summary>The material in use, first replaced by a copy unless it is already this renderer's alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || Material != _ownMaterial)
                Material = _ownMaterial = Material?.Copy() ?? new Material();
            return _ownMaterial;
        }
    }

    /// <summary>The box in the world around everything that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Where the render world lists this renderer while it is enabled.</summary>
    internal int Slot { get; set; }

    /// <summary>
    /// Whether a camera, which sees the given part of the world and this object's layer, should draw it.
    /// </summary>
    public virtual bool IsSeenBy(Camera camera, Rect visibleArea) => Bounds.Rect.Overlaps(visibleArea);

    /// <summary>Adds the shapes. The list is already set to the material and to the object's own space.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);

    /// <summary>The bounds of a rectangle given in the object's own space.</summary>
    protected Bounds BoundsOfLocal(Rect area) => BoundsOfWorld(Affine2D.Of(Transform).Apply(area));

    protected Bounds BoundsOfWorld(Rect area) =>
        new(new Vector3(area.Center.X, area.Center.Y, Transform.Position.Z), area.Size);
}
