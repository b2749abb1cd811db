/*
 * Reverses a collider's points by assigning a new array, and reads a negative signed area as
 * clockwise winding.
 */
using Engine.Physics;
using Orvex.NavMesh2D;

namespace Orvex;

/// <summary>The winding of edge and polygon colliders.</summary>
public static class Collider2DExtensions
{
    public static void ReversePoints(this PointCollider collider) => collider.Points = [.. collider.Points.Reverse()];

    public static bool IsClockWise(this PointCollider collider) => Triangulator.Area(collider.Points) < 0f;
}
