using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// Keeps what is left lying in a room from hiding a small landmark that it fell in front of, such as a signpost, a
/// lamp or a statue: it is moved along to the nearer side that is open.
/// </summary>
public static class LandmarkClearance
{
    // Wider landmarks, such as arches and trees, are walked through, and what lies in front of them hides little.
    private const float WidestCleared = 3f;
    private const float Gap = 0.15f;

    private static LayerMask Ground => LayerMask.Of(Layers.Ground);

    public static Vector3 Clear(Vector3 position, Vector2 size)
    {
        var room = SceneLoader.ActiveScene;
        var area = Rect.FromCenter(position, size);
        foreach (var landmark in Find.All<SpriteRenderer>())
        {
            var bounds = landmark.Bounds;
            if (landmark.SortingLayer != SortingLayer.Scenery || landmark.SceneObject.Scene != room
                || bounds.Size.X > WidestCleared || !bounds.Rect.Overlaps(area))
                continue;

            var left = position with { X = bounds.Min.X - size.X * 0.5f - Gap };
            var right = position with { X = bounds.Max.X + size.X * 0.5f + Gap };
            var (nearer, farther) = position.X - left.X <= right.X - position.X ? (left, right) : (right, left);
            if (IsOpen(nearer, size))
                return nearer;
            return IsOpen(farther, size) ? farther : position;
        }

        return position;
    }

    private static bool IsOpen(Vector3 position, Vector2 size) => Overlap.Box(position, size, Ground) is null;
}
