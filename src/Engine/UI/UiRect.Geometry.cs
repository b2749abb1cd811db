namespace Engine.UI;

// The rectangle as seen from the world.
public sealed partial class UiRect
{
    public Vector2 WorldCenter => Transform.TransformPoint(Rect.Center);

    /// <summary>The box around the rectangle in the world, which is the rectangle itself unless it is turned.</summary>
    public Rect WorldArea => Rect.FromCorners(Transform.TransformPoint(Rect.Min), Transform.TransformPoint(Rect.Max));

    /// <summary>The world point where a line from the centre in a world direction leaves the rectangle.</summary>
    public Vector2 WorldEdgeTowards(Vector2 direction)
    {
        Vector2 local = Transform.Rotation.Inverse * (Vector3)direction;
        if (local != Vector2.Zero)
            local /= MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y));
        return Transform.TransformPoint(Rect.Center + Rect.Size * local / 2f);
    }

    /// <summary>A pixel of the screen in the object's own space, as seen through its canvas's camera.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Transform.InverseTransformPoint(Canvas.RootOf(this)?.ScreenToWorld(pixel) ?? pixel);
}
