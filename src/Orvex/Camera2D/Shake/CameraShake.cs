/*
 * Offsets and rolls the view by samples of Perlin noise. StartShake resets the timer and picks a
 * seed, and UpdateCameraPosition then displaces the view until a timed shake runs out. A looping
 * shake keeps its full strength until StopShake turns it into a timed fade.
 */
namespace Orvex.Camera2D;

/// <summary>Shakes the view with noise, for rumbles and quakes.</summary>
public sealed class CameraShake : ShakeBehaviour
{
    private const float FadeExponent = 2f;

    private CameraShakeData cameraShakeData;
    private float seed;

    public override int CameraPositionBehaviourPriority => -10;

    public void StartShake(CameraShakePreset? preset)
    {
        if (preset is not null)
            StartShake(preset.CameraShakeData);
    }

    public void StartShake(CameraShakeData data)
    {
        Begin();
        (cameraShakeData, seed) = (data, Rng.Value);
    }

    public void StopShake(float fadeDuration)
    {
        // A looping shake never advances Timer, so its flag shows that it is running.
        if (Timer <= 0f && !cameraShakeData.LoopMotion)
            return;

        cameraShakeData =
            cameraShakeData with { Exponent = FadeExponent, LoopMotion = false, Duration = fadeDuration };
        // A duration of 0 makes the data invalid, and no update would then bring the shake to its
        // end.
        if (fadeDuration <= 0f)
            Finish();
    }

    public override void UpdateCameraPosition()
    {
        var data = cameraShakeData;
        if (!data.IsDataValid)
            return;

        var strength = data.LoopMotion ? 1f : MathF.Pow(1f - Scalar.Clamp01(Timer), data.Exponent);
        // Comes before Advance, whose Finish centres the view; the other way round, the last
        // offset would remain.
        Displace(new Vector3(Sample(0), Sample(1), Sample(2)) * strength, data.Power, data.RotationAmount);
        if (!data.LoopMotion)
            Advance(data.Duration);
    }

    protected override void Finish()
    {
        base.Finish();
        cameraShakeData = default;
    }

    private float Sample(int channel) => 2f * Noise.Perlin(seed + channel, Time.Now * cameraShakeData.Frequency) - 1f;
}
