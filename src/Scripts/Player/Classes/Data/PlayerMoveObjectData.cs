/// <summary>Pushing and pulling blocks.</summary>
public sealed class PlayerMoveObjectData
{
    public const float MoveObjectSpeedMultiplierDefault = 0.45f;

    private float _moveObjectSpeedMultiplier = MoveObjectSpeedMultiplierDefault;

    /// <summary>The block in reach.</summary>
    public MovableObject? MovableObject { get => field.OrNull(); set; }

    public float Acceleration => 0.045f;

    /// <summary>
    /// A share of the walking speed passed in: at 8 the default gives 3.6.
    /// </summary>
    public float GetSpeed(float walkSpeed) => _moveObjectSpeedMultiplier * walkSpeed;

    /// <summary>
    /// Replaces the factor instead of adding to it, so the last caller wins. A negative value
    /// becomes 0, which gives a speed of 0 and not a reversed one.
    /// </summary>
    public void SetMoveObjectSpeedMultiplier(float multiplier) =>
        _moveObjectSpeedMultiplier = MathF.Max(multiplier, 0f);

    public void ResetMoveObjectSpeedMultiplier() => _moveObjectSpeedMultiplier = MoveObjectSpeedMultiplierDefault;
}
