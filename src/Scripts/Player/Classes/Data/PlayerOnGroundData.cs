/// <summary>Walking. An acceleration is a smoothing time in seconds: the smaller, the snappier.</summary>
public sealed class PlayerOnGroundData
{
    private const float _stickyGroundSpeedMultiplier = 0.45f;
    private const float _accelerationOnGround = 0.035f;
    private const float _accelerationOnStickGround = 0.02f;
    private const float _accelerationOnIceDefaultValue = 1f;
    private const float _defaultWalkSpeed = 8f;
    private const float _maxWalkSpeed = 9.25f;

    /// <summary>
    /// Taken off the smoothing time on ice, so more friction makes the player respond sooner.
    /// </summary>
    private float? _frictionOnIce;
    private float? _walkSpeedIncrement;

    /// <summary>
    /// Starts below zero, so on a clock that begins at 0 a new player does not seem to have just
    /// stood on the ground.
    /// </summary>
    public float LastGroundedTime { get; set; } = -10f;

    /// <summary>The surface under the player's feet.</summary>
    public GroundSurfaceType GroundSurfaceType { get; set; }

    /// <summary>The surface whose trigger the player is in, standing or not.</summary>
    public GroundSurfaceAttributes? CurrentSurfaceAttribute { get; set; }

    /// <summary>The type of the surface whose trigger the player is in, or else of the one underfoot.</summary>
    public GroundSurfaceType CurrentSurfaceType => CurrentSurfaceAttribute.OrNull()?.SurfaceType ?? GroundSurfaceType;

    /// <summary>
    /// An increment of 1 gives 9, while 2 is held at 9.25. The field keeps the 2, so taking back 1
    /// gives 9 and not 8.25.
    /// </summary>
    public float WalkSpeed => MathF.Min(_defaultWalkSpeed + (_walkSpeedIncrement ?? 0f), _maxWalkSpeed);

    /// <summary>
    /// Goes by the surface underfoot alone, even when the player is in the trigger of another.
    /// </summary>
    public float GetSpeed() => GetSpeedBySurfaceType(GroundSurfaceType);

    /// <summary>
    /// Prefers the surface whose trigger the player is in, so it can differ from GetSpeed, for
    /// example in the air within a sticky trigger.
    /// </summary>
    public float GetSpeedByCurrentSurfaceAttribute() => GetSpeedBySurfaceType(CurrentSurfaceType);

    /// <summary>
    /// The sticky factor comes after the limit on walking speed: 8 gives 3.6, and even the top
    /// speed of 9.25 gives about 4.16. Ice does not change the speed, only the acceleration.
    /// </summary>
    public float GetSpeedBySurfaceType(GroundSurfaceType type) =>
        type == GroundSurfaceType.Sticky ? WalkSpeed * _stickyGroundSpeedMultiplier : WalkSpeed;

    public float GetAcceleration() => GetAccelerationBySurfaceType(GroundSurfaceType);

    public float GetAccelerationByCurrentSurfaceAttribute() => GetAccelerationBySurfaceType(CurrentSurfaceType);

    /// <summary>
    /// Ice without a bonus takes 1 second against 0.035 on default ground; a friction bonus of 0.4
    /// makes it 0.6. The clamp keeps a bonus above 1 from giving a negative time. Sticky ground is
    /// slower to walk on, yet responds fastest of the three when there is no ice bonus.
    /// </summary>
    public float GetAccelerationBySurfaceType(GroundSurfaceType type) => type switch
    {
        GroundSurfaceType.Icy => Scalar.Clamp01(_accelerationOnIceDefaultValue - (_frictionOnIce ?? 0f)),
        GroundSurfaceType.Sticky => _accelerationOnStickGround,
        _ => _accelerationOnGround,
    };

    public void IncreaseWalkSpeed(float speedIncrement) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _walkSpeedIncrement, speedIncrement);

    public void DecreaseWalkSpeed(float speedIncrement) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _walkSpeedIncrement, speedIncrement);

    /// <summary>
    /// The argument is added to the friction already there and does not replace it.
    /// </summary>
    public void IncreaseFrictionOnIce(float newValue) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _frictionOnIce, newValue);

    public void DecreaseFrictionOnIce(float newValue) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _frictionOnIce, newValue);

    /// <summary>
    /// Removes the friction of all sources, so ice is back at 1 second.
    /// </summary>
    public void ResetFrictionOnIce() => _frictionOnIce = null;
}
