using Baker.Sounds.Synthesis;
using Engine.Audio;

namespace Baker.Sounds.Mixing;

/// <summary>
/// A soft hall: diffusers into eight delay lines that feed one another and lose their highs on each round.
/// </summary>
public sealed class Reverb
{
    private const float DecayDecibels = -60f;
    private const float Brightness = 0.55f;
    private const float RumbleCut = 0.02f;
    private const float OutputGain = 0.35f;

    // Keeps the dying tail out of the range of denormal numbers, which are very slow.
    private const float Hum = 1e-12f;

    // Primes, so that no two echoes keep coinciding.
    private static readonly int[] LineLengths = [1433, 1777, 2129, 2503, 2957, 3413, 3877, 4421];

    private readonly DelayLine[] _leftDiffusers = [new(211), new(337), new(563), new(887)];
    private readonly DelayLine[] _rightDiffusers = [new(239), new(379), new(521), new(941)];
    private readonly DelayLine[] _lines = [.. LineLengths.Select(length => new DelayLine(length))];
    private readonly float[] _dulled = new float[LineLengths.Length];
    private readonly float[] _keep;
    private float _leftRumble;
    private float _rightRumble;

    private Reverb(float seconds) =>
        _keep = [.. LineLengths.Select(length => Decibels.ToGain(DecayDecibels * Signal.Seconds(length) / seconds))];

    /// <summary>
    /// The reverberation alone. That of a loop is a loop too: it starts with the tail of its own end.
    /// </summary>
    public static StereoBuffer Of(StereoBuffer dry, float seconds)
    {
        var reverb = new Reverb(seconds);
        var tail = Signal.Samples(seconds);
        var wet = new StereoBuffer(dry.Loops ? dry.Length : dry.Length + tail);
        for (var i = dry.Loops ? -2 * tail : 0; i < 0; i++)
        {
            var wrapped = (i % dry.Length + dry.Length) % dry.Length;
            reverb.Step(dry.Left[wrapped], dry.Right[wrapped]);
        }

        for (var i = 0; i < wet.Length; i++)
            (wet.Left[i], wet.Right[i]) = i < dry.Length ? reverb.Step(dry.Left[i], dry.Right[i]) : reverb.Step(0f, 0f);
        return wet;
    }

    private static float Prepare(float sample, ref float rumble, DelayLine[] diffusers)
    {
        rumble += (sample + Hum - rumble) * RumbleCut;
        sample += Hum * 2f - rumble;
        foreach (var diffuser in diffusers)
            sample = diffuser.Diffuse(sample);
        return sample;
    }

    private (float Left, float Right) Step(float left, float right)
    {
        left = Prepare(left, ref _leftRumble, _leftDiffusers);
        right = Prepare(right, ref _rightRumble, _rightDiffusers);

        var dulled = _dulled;
        var sum = 0f;
        for (var i = 0; i < dulled.Length; i++)
            sum += dulled[i] += (_lines[i].Oldest * _keep[i] - dulled[i]) * Brightness;

        // Reflecting the lines about their mean mixes each into all without adding or losing energy.
        var reflection = 2f * sum / dulled.Length;
        for (var i = 0; i < dulled.Length; i++)
            _lines[i].Push(dulled[(i + 1) % dulled.Length] - reflection + (i % 2 == 0 ? left : right));

        return (
            (dulled[0] - dulled[2] + dulled[5] - dulled[7]) * OutputGain,
            (dulled[1] - dulled[3] + dulled[4] - dulled[6]) * OutputGain);
    }
}
