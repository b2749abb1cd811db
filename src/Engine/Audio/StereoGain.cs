namespace Engine.Audio;

/// <summary>The factors for the left and the right channel.</summary>
public readonly record struct StereoGain(float Left, float Right)
{
    public float Loudest => MathF.Max(Left, Right);

    /// <summary>Turns the far side down; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public static StereoGain Panned(float gain, float pan) =>
        new(gain * Scalar.Clamp01(1f - pan), gain * Scalar.Clamp01(1f + pan));
}
