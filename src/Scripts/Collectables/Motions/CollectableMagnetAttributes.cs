/*
 * Holds the tuning that CollectableMagnetToPlayer reads. The randomized getters draw a new number
 * at each call, so the caller must keep the result for as long as it should hold, while the limits
 * and rates are read again on each frame of flight.
 */
using Engine.Rendering;

/// <summary>How pickups fly to the player. Each draws its own delay, speed and curve, so that they fan out.</summary>
public sealed class CollectableMagnetAttributes : DataAsset
{
    [Authored] private float magnetMaxStartTimeOffsetMin = 0.1f;
    [Authored] private float magnetMaxStartTimeOffsetMax = 0.5f;
    [Authored] private float magnetDefaultSpeed = 9f;
    [Authored] private float magnetSpeedNegativeThreshold = 2f;
    [Authored] private float magnetSpeedPositiveThreshold = 2f;
    [Authored] private float smoothingMinValue = 0.15f;
    [Authored] private float smoothingMaxValue = 0.35f;

    [Authored] public float MagnetMaxSpeed { get; private set; } = 16f;

    [Authored] public float MagnetSpeedIncrementMult { get; private set; } = 20f;

    [Authored] public float SmoothingFloorValue { get; private set; } = 0.02f;

    /// <summary>
    /// The rate per second at which smoothing falls to its floor: at 0.5, going from 0.35 to 0.02
    /// takes 0.66 seconds.
    /// </summary>
    [Authored] public float SmoothingValueIncrementMult { get; private set; } = 0.5f;

    [Authored] public SortingLayer MagnetStateSortingLayer { get; private set; } = SortingLayer.Effects;

    [Authored] public int SortingOrder { get; private set; }

    public float GetRandomizedStartTimeOffset() => Rng.Range(magnetMaxStartTimeOffsetMin, magnetMaxStartTimeOffsetMax);

    public float GetRandomizedSmoothingValue() => Rng.Range(smoothingMinValue, smoothingMaxValue);

    /// <summary>
    /// Both thresholds are distances from the default speed, so 9 with 2 and 2 gives 7 to 11.
    /// </summary>
    public float GetRandomizedMagnetSpeed() =>
        magnetDefaultSpeed + Rng.Range(-magnetSpeedNegativeThreshold, magnetSpeedPositiveThreshold);

    protected override void OnValidate()
    {
        // A cap below the default speed would make a pickup slow down in flight.
        MagnetMaxSpeed = MathF.Max(MagnetMaxSpeed, magnetDefaultSpeed);
        magnetMaxStartTimeOffsetMax = MathF.Max(magnetMaxStartTimeOffsetMax, magnetMaxStartTimeOffsetMin);
    }
}
