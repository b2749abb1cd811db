namespace Orvex.Camera2D;

/// <summary>A noise shake that loops until it is stopped, or fades out over a duration.</summary>
public record struct CameraShakeData
{
    public CameraShakeData(float frequency, Vector2 power, float rotationAmount)
        : this(frequency, 0f, power, 0f, rotationAmount) => LoopMotion = true;

    public CameraShakeData(float frequency, float duration, Vector2 power, float exponent, float rotationAmount) =>
        (Frequency, Duration, Power, Exponent, RotationAmount) = (frequency, duration, power, exponent, rotationAmount);

    [Authored] public float Frequency { get; init; }
    [Authored] public float Duration { get; init; }

    /// <summary>How sharply a timed shake fades.</summary>
    [Authored] public float Exponent { get; init; }

    [Authored] public bool LoopMotion { get; init; }

    /// <summary>The largest offset, in units.</summary>
    [Authored] public Vector2 Power { get; init; }

    /// <summary>The largest roll, in degrees.</summary>
    [Authored] public float RotationAmount { get; init; }

    public readonly bool UseRotation => RotationAmount > 0f;

    public readonly bool IsDataValid =>
        Frequency > 0f && MathF.Max(Power.X, Power.Y) > 0f && (LoopMotion || (Duration > 0f && Exponent > 0f));
}
