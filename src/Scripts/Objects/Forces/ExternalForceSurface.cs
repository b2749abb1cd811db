/*
 * Replaces the edge line at creation with a polygon band built around it, which becomes the
 * trigger. Without slopes the force is a plain horizontal one. With them, each push finds the line
 * segment nearest the body, derives a target strength from its steepness and eases slopeForce
 * towards it, so a change of segment causes no jolt. That field and the chosen segment carry over
 * from one push to the next.
 */
using Engine.Physics;

/// <summary>
/// A band along an edge line, drawn from left to right, that carries bodies along it and faster downhill.
/// </summary>
[Requires(typeof(EdgeCollider))]
public sealed class ExternalForceSurface : ExternalForce
{
    private const float LevelAngle = 90f;

    [Authored] private float width = 1f;
    [Authored] private float offset;
    [Authored] private float force;
    [Authored] private ForceDirection forceDirection = ForceDirection.Left;
    [Authored] private bool useSlopesAsMultiplier;
    [Authored] private float maxSpeedAngle = 45f;
    [Authored] private float slopeMultiplier = 2f;
    [Authored] private float smoothTime = 0.1f;

    private Vector3[] edgeColliderPoints = [];
    private int segment;
    private float slopeForce;
    private float smoothDampRefVelocity;
    private PolygonCollider? _forceCollider;

    public enum ForceDirection
    {
        Left = -1,
        Right = 1,
    }

    protected override Collider? ForceCollider => _forceCollider;

    protected override void OnCreate()
    {
        var edge = RequireComponent<EdgeCollider>();
        // World positions, because FindSegment compares them with the body's world position.
        edgeColliderPoints = Array.ConvertAll(edge.Points, point => Transform.Position + (Vector3)point);
        _forceCollider = SceneObject.AddComponent<PolygonCollider>();
        _forceCollider.Points = BandAround(edge.Points);
        _forceCollider.IsTrigger = true;
        edge.Enabled = false;
        // Comes last because the base switches the area off through ForceCollider, which is null
        // until the band exists.
        base.OnCreate();
    }

    protected override Vector3 CalculateForce(Transform affected, bool isInForceArea)
    {
        if (!isInForceArea)
        {
            slopeForce = 0f;
            return Vector3.Zero;
        }

        if (!useSlopesAsMultiplier)
            return new Vector3(force * (int)forceDirection, 0f);

        FindSegment(affected.Position);
        var along = (edgeColliderPoints[segment + 1] - edgeColliderPoints[segment]) * (int)forceDirection;
        // The angle is 90 on level ground and shrinks as the way goes downhill. With the defaults,
        // 90 gives the plain force, 67.5 gives 1.5 times and 45 gives twice the force.
        var levelness = Scalar.InverseLerp(maxSpeedAngle, LevelAngle, Vector3.Angle(-along, Vector3.Up));
        var target = Scalar.Lerp(force * slopeMultiplier, force, levelness);
        // Zero marks a fresh contact, since leaving resets it; the body then gets the target
        // strength at once and is not eased up from nothing.
        if (slopeForce == 0f)
            slopeForce = target;
        slopeForce = Scalar.SmoothDamp(slopeForce, target, ref smoothDampRefVelocity, smoothTime, Time.Delta);
        return along.Normalized * slopeForce;
    }

    private static Vector2 SideOf(Vector2[] line, int index)
    {
        // The line is treated as running on level beyond both ends.
        var back = index == 0 ? Vector2.Left : (line[index - 1] - line[index]).Normalized;
        var ahead = index == line.Length - 1 ? Vector2.Right : (line[index + 1] - line[index]).Normalized;
        var side = (back + ahead).Normalized;
        // On a straight stretch the two directions cancel out and leave no side, so up is used.
        // Otherwise the sign turns the side upwards, at a peak as well as in a dip.
        return side.Y == 0f ? Vector2.Up : side * Scalar.Sign(side.Y);
    }

    private Vector2[] BandAround(Vector2[] line)
    {
        var band = new Vector2[2 * line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var across = SideOf(line, i) * width;
            // The first half of the array follows the line and the second half comes back along
            // the other side, so the outline closes without crossing over. Width 2 and offset 0.25
            // put 0.5 below the line and 1.5 above it.
            band[i] = line[i] - across * offset;
            band[^(i + 1)] = line[i] + across * (1f - offset);
        }

        return band;
    }

    private void FindSegment(Vector3 position)
    {
        var closest = edgeColliderPoints.IndexOfClosest(position);
        var side = position.X - edgeColliderPoints[closest].X;
        // Left of the closest point the segment before it counts, otherwise the one after it. The
        // clamp keeps segment + 1 a valid index, and a body exactly level with the point keeps the
        // last segment.
        if (side != 0f)
            segment = Scalar.Clamp(side < 0f ? closest - 1 : closest, 0, edgeColliderPoints.Length - 2);
    }
}
