/*
 * Samples smooth noise over time and adds it to the intensity read at creation, so the light
 * swings around that value without drifting.
 */
using Engine.Rendering;

/// <summary>Lets a light waver about its authored intensity, like a flame.</summary>
public sealed class LightFlicker : Behaviour
{
    private const float MaxTimeOffset = 1000f;

    [Authored] private Light? _light;
    [Authored] private float _amplitude = 0.5f;
    [Authored] private float _flickerSpeed = 3f;

    private float _intensity;
    private float _timeOffset;

    protected override void OnCreate()
    {
        _timeOffset = Rng.Range(0f, MaxTimeOffset);
        _intensity = _light?.Intensity ?? 0f;
    }

    /// <summary>
    /// With intensity 1 and amplitude 0.5, noise of 0.75 gives 1.25.
    /// </summary>
    protected override void OnFrame() => _light.OrNull()?.Intensity =
        _intensity + (Noise.Perlin(_timeOffset, Time.Now * _flickerSpeed) - 0.5f) * 2f * _amplitude;
}
