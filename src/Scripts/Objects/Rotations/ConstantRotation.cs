/// <summary>Holds its object at one angle in the world, however its parents turn.</summary>
public sealed class ConstantRotation : Behaviour
{
    [Authored] private float _rotation;

    protected override void OnLateFrame() =>
        Transform.Rotation = Rotation.FromAngles(Transform.Rotation.Angles with { Z = _rotation });
}
