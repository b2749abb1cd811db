using Engine.Physics;

namespace DevTools.Playing.Piloting;

/// <summary>
/// The floor under the player, and how far they can go along it before a wall, a drop or the room's edge.
/// </summary>
internal readonly record struct Foothold(float Floor, float Left, float Right)
{
    private const float Pace = 0.25f;
    private const float Sight = 8f;

    /// <summary>The highest step, up or down, that does not end the floor.</summary>
    private const float Step = 3.2f;
    private const float DeepestLook = 12f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Ground);
    private static readonly LayerMask Floors = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    public static Foothold Under(PlayerView view)
    {
        Vector2 center = view.Player.Transform.Position;
        var below = Cast.Ray(center, Vector2.Down, DeepestLook, Floors);
        var floor = below.IsHit && !view.IsGrounded ? below.Point.Y : center.Y - view.HalfSize.Y;
        var head = new Vector2(center.X, floor + Step);
        return new(floor, End(head, -1, view.HalfSize.X), End(head, 1, view.HalfSize.X));
    }

    private static float End(Vector2 head, int side, float halfWidth)
    {
        var way = Vector2.Right * side;
        var wall = Cast.Ray(head, way, Sight, Solid);
        var farthest = wall.IsHit ? MathF.Abs(wall.Point.X - head.X) : Sight;
        var distance = 0f;
        while (distance < farthest && IsFooting(head + way * (distance + Pace)))
            distance += Pace;
        return head.X + side * (MathF.Min(distance, farthest) - halfWidth);
    }

    private static bool IsFooting(Vector2 head) =>
        Cast.Ray(head, Vector2.Down, 2f * Step, Floors).IsHit
        && RoomLookup.Current?.IsPointInRoomBoundary(head) != false;
}
