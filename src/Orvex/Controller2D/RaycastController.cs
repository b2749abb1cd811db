/*
 * Works out the inner box of an object, its four corners and the gaps between the rays cast from
 * its sides. OnCreate clamps the ray counts and then calls SetRaycastBoundsSize, which shrinks the
 * box by the skin, finds the corners and divides the sides by the counts. UpdateRaycastOrigins
 * only moves the box and its corners, so it is enough after the object has moved, while a new
 * size, skin or count needs SetRaycastBoundsSize.
 */
namespace Orvex.Controller2D;

/// <summary>Keeps the box, a skin's width inside an object's own, from whose sides rows of rays are cast.</summary>
public abstract class RaycastController : Behaviour
{
    /// <summary>Added to every ray, so that a surface which is exactly touched is still found.</summary>
    public const float Epsilon = 0.001f;

    private const float minSkinWidth = 0.01f;
    /// <summary>
    /// With n rays a side has n - 1 gaps, so a single ray would make the spacing divide by zero.
    /// </summary>
    private const int minimumRaycastCount = 2;
    private const int maximumRaycastCount = 100;

    [Authored] public Vector3 AnimationOffset;
    public RaycastOrigins RaycastOrigins;
    public Bounds2D RaycastBounds;
    [Authored] public float SkinWidth = 0.1f;
    [Authored] public int HorizontalRayCount = minimumRaycastCount;
    [Authored] public int VerticalRayCount = minimumRaycastCount;
    public float HorizontalRaySpacing;
    public float VerticalRaySpacing;

    [Authored] private Vector2 boundsOffset;
    [Authored] private Vector2 boundsSize = Vector2.One;
    [Authored] private bool overrideBoundsTransform;
    [Authored] private Transform? boundsTransform;

    public Vector2 BoundsOffset => boundsOffset;

    /// <summary>The size of the box with its skin on.</summary>
    public Vector2 LosslessBoundsSize => boundsSize;

    public Transform BoundsTransform =>
        overrideBoundsTransform && boundsTransform.Exists() ? boundsTransform : Transform;

    public Transform ControllerTransform => Transform;

    public void SetRaycastBoundsSize(Vector2 offset, Vector2 size)
    {
        (boundsOffset, boundsSize) = (offset, size);
        RaycastBounds.Size = size;
        // Takes one skin's width off each side: a size of 1 with a skin of 0.1 leaves 0.8.
        RaycastBounds.Expand(-2f * SkinWidth);
        UpdateRaycastOrigins();
        // Horizontal rays are stacked along the height: 0.8 high with 5 rays gives gaps of 0.2.
        HorizontalRaySpacing = RaycastBounds.Size.Y / (HorizontalRayCount - 1);
        VerticalRaySpacing = RaycastBounds.Size.X / (VerticalRayCount - 1);
    }

    protected override void OnValidate()
    {
        SkinWidth = MathF.Max(SkinWidth, minSkinWidth);
        ClampRayCounts();
        // A box smaller than two skins would turn inside out once shrunk. The skin is clamped
        // first because this limit depends on it.
        boundsSize = Vector2.Max(boundsSize, Vector2.One * (2f * SkinWidth));
    }

    protected override void OnCreate()
    {
        ClampRayCounts();
        SetRaycastBoundsSize(boundsOffset, boundsSize);
    }

    protected void UpdateRaycastOrigins()
    {
        RaycastBounds.Center = BoundsTransform.Position.XY + boundsOffset + AnimationOffset.XY;
        RaycastOrigins.BottomLeft = RaycastBounds.BottomLeft;
        RaycastOrigins.BottomRight = RaycastBounds.BottomRight;
        RaycastOrigins.TopLeft = RaycastBounds.TopLeft;
        RaycastOrigins.TopRight = RaycastBounds.TopRight;
    }

    private void ClampRayCounts()
    {
        HorizontalRayCount = Scalar.Clamp(HorizontalRayCount, minimumRaycastCount, maximumRaycastCount);
        VerticalRayCount = Scalar.Clamp(VerticalRayCount, minimumRaycastCount, maximumRaycastCount);
    }
}
