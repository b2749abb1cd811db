namespace Orvex.Camera2D;

/// <summary>A short wobble whose strength follows a curve.</summary>
public record struct CameraBurstShakeData
{
    /// <summary>The radians that the sines turn through in the whole burst.</summary>
    [Authored] public float Frequency { get; init; }

    [Authored] public float Duration { get; init; }

    /// <summary>The strength over the burst, from time 0 to 1.</summary>
    [Authored] public Curve Multiplier { get; init; }

    /// <summary>The largest offset, in units.</summary>
    [Authored] public Vector2 Power { get; init; }

    /// <summary>The largest roll, in degrees.</summary>
    [Authored] public float RotationAmount { get; init; }

    public readonly bool UseRotation => RotationAmount > 0f;

    public readonly bool IsDataValid => Frequency > 0f && Duration > 0f && (Power.X > 0f || Power.Y > 0f);
}
