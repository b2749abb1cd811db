/*
 * Turns the line from a transform to a target into a rotation about Z, keeping the transform's
 * other two angles. The public overloads all end in Aim and differ in what gets flipped and
 * whether they return a rotation or its angles.
 */
namespace Orvex.Utilities2D;

/// <summary>Aims a picture that is drawn facing right. The rotation is returned; only the flip is applied.</summary>
public static class LookRotation2D
{
    public static Rotation GetRotation(Transform transform, Vector3 targetPoint, bool flipThisTransform) =>
        Aim(transform, targetPoint, flipThisTransform ? transform : null);

    public static Rotation GetRotation(Transform transform, Vector3 targetPoint, Transform transformToFlip) =>
        Aim(transform, targetPoint, transformToFlip);

    public static Vector3 GetEulerAngle(Transform transform, Vector3 targetPoint, bool flipThisTransform) =>
        GetRotation(transform, targetPoint, flipThisTransform).Angles;

    public static Vector3 GetEulerAngle(Transform transform, Vector3 targetPoint, Transform transformToFlip) =>
        GetRotation(transform, targetPoint, transformToFlip).Angles;

    private static Rotation Aim(Transform transform, Vector3 targetPoint, Transform? transformToFlip)
    {
        var direction = (targetPoint - transform.Position).Normalized;
        // Only Z is replaced.
        var angles = transform.Rotation.Angles with { Z = direction.XY.Heading };
        if (transformToFlip is not null)
        {
            // The X scale becomes a bare sign, so whatever width it held before is lost.
            transformToFlip.LocalScale = transformToFlip.LocalScale with { X = Scalar.SignOrPositive(direction.X) };
            // Mirroring already faces the picture left, so the half turn cancels out: a target
            // straight left has heading 180, and 180 + 180 = 360 leaves it level.
            if (direction.X < 0f)
                angles.Z += 180f;
        }

        return Rotation.FromAngles(angles);
    }
}
