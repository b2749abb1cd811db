/*
 * Holds the tuning numbers that the player's states read while in water, and the collider of that
 * water. Almost everything is a constant; what changes at run time is the collider and a speed
 * bonus. The bonus is raised and lowered through PlayerDataUtility and enters the surface speed,
 * which the underwater speed repeats.
 */
using Engine.Physics;

/// <summary>Swimming, on the surface and below it.</summary>
public sealed class PlayerSwimData
{
    private const float _defaultSwimSpeed = 6f;
    private const float _maxSwimSpeed = 7.5f;

    /// <summary>
    /// Null means no bonus, and the speed is then the default of 6.
    /// </summary>
    private float? _swimmSpeedIncrement;

    /// <summary>
    /// HasAWaterCollider tests the bare reference, so it turns false only once null is assigned
    /// here.
    /// </summary>
    public Collider? WaterCollider { get; set; }

    /// <summary>Stays true when the water went with its room, until the player is told to have left it.</summary>
    public bool HasAWaterCollider => WaterCollider is not null;

    /// <summary>
    /// The cap applies to the sum: a bonus of 1 gives 7, while a bonus of 2 gives 7.5 and not 8.
    /// </summary>
    public float SwimSpeedSurface => MathF.Min(_defaultSwimSpeed + (_swimmSpeedIncrement ?? 0f), _maxSwimSpeed);

    public float SwimSpeedUnderwater => SwimSpeedSurface;

    /// <summary>How far below the surface a swimmer's middle floats.</summary>
    public float WaterSurfaceSearchingOffset => 0.375f;

    public float JumpFromWaterExtraHeight => 0.5f;

    public float JumpFromWaterMaxHeight => 3.5f;

    public float JumpFromWaterMinHeight => 1.5f;

    public float AttackSpeed => 3.5f;

    public float KnockbackSpeed => 3.5f;

    public float KnocbackHeight => 0.5f;

    public float SwimAccelerationSurface => 0.35f;

    public float SwimAccelerationUnderwater => 0.35f;

    public float SwimSinkStartVelocity => -10f;

    public float SwimRiseVelocity => 20f;

    public float SwimBouencyStartRange => 0f;

    public float SwimBouencyVelocty => 40f;

    public float SwimKnockbackGravity => -25f;

    public float SwimUnderwaterVelocityThreshold => -3f;

    public float UnderWaterGravity => -12.5f;

    public float SwimUpGravity => -22f;

    public float MaxSwimUpHeight => 2.2f;

    public float MinSwimUpHeight => 0.35f;

    public float MaxAttackVerticalVelocity => 1.5f;

    public void IncreaseSwimmSpeed(float value) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _swimmSpeedIncrement, value);

    public void DecreaseSwimSpeed(float value) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _swimmSpeedIncrement, value);
}
