namespace Orvex.Controller2D;

/// <summary>The rules of motion that both controllers share.</summary>
internal static class ControllerMotion
{
    public static float JumpVelocity(float height, float gravity) => MathF.Sqrt(2f * height * MathF.Abs(gravity));

    /// <summary>One-way ground only counts while not moving up.</summary>
    public static LayerMask ActiveMask(LayerMask solid, LayerMask oneWay, float verticalVelocity) =>
        verticalVelocity * Time.Delta <= 0f ? solid | oneWay : solid;

    /// <summary>Moves a transform along its own axes, unless the displacement is not a number.</summary>
    public static bool TryTranslate(Transform transform, Vector3 displacement)
    {
        if (displacement.IsNaN())
            return false;

        transform.Translate(transform.Rotation * displacement);
        return true;
    }
}
