namespace Engine.Audio;

/// <summary>One pass through a clip, as the mixer sees it. Touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    // Gains glide over about four milliseconds, so that fades, mutes and stops do not click.
    private const float GainGlide = 1f / 180f;
    private const float Inaudible = 1e-4f;
    private const float SampleScale = 1f / 32768f;

    private VoiceSamples? _samples;
    private int _length;
    private long _startTime;
    private StereoGain _gain;
    private bool _isReleased;

    public double Position { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public int Priority { get; set; }
    public StereoGain TargetGain { get; set; }
    public bool HasEnded { get; private set; }

    /// <summary>Its source has let go of it and it has died away.</summary>
    public bool IsSpent => _isReleased && (HasEnded || _gain.Loudest < Inaudible);

    /// <summary>Begins at a time on the mixer's clock, at full target gain: a glide would blunt the attack.</summary>
    public void Start(VoiceSamples? samples, int length, long startTime)
    {
        _samples = samples;
        _length = length;
        _startTime = startTime;
        _gain = TargetGain;
        _isReleased = false;
        HasEnded = false;
    }

    public void Release(long now)
    {
        _isReleased = true;
        TargetGain = default;
        HasEnded |= _startTime >= now;
    }

    public void ForgetSamples() => _samples = null;

    /// <summary>Moves on as if the stretch had been mixed.</summary>
    public void Skip(long now, long count)
    {
        _gain = TargetGain;
        var sounding = count - Math.Max(0, _startTime - now);
        if (!HasEnded && sounding > 0)
            Advance(sounding * (double)Pitch);
    }

    public void MixInto(Span<float> output, long now)
    {
        var count = output.Length / AudioClip.Channels;
        var isInaudible = MathF.Max(_gain.Loudest, TargetGain.Loudest) < Inaudible;
        if (isInaudible || _samples is null || !_samples.Holds(Position, count * (double)Pitch))
        {
            Skip(now, count);
            return;
        }

        var samples = _samples;
        var (left, right) = _gain;
        for (var i = (int)Math.Clamp(_startTime - now, 0, count); i < count && !HasEnded; i++)
        {
            left += (TargetGain.Left - left) * GainGlide;
            right += (TargetGain.Right - right) * GainGlide;
            output[2 * i] += Read(samples, 0) * left;
            output[2 * i + 1] += Read(samples, 1) * right;
            Advance(Pitch);
        }

        _gain = new StereoGain(left, right);
    }

    private float Read(VoiceSamples samples, int channel)
    {
        var index = Math.Min((int)Position, _length - 1);
        var next = index + 1 < _length || Loop ? index + 1 : index;
        float from = samples.Read(index, channel);
        return (from + (samples.Read(next, channel) - from) * (float)(Position - index)) * SampleScale;
    }

    private void Advance(double distance)
    {
        Position += distance;
        if (Position >= 0 && Position < _length)
            return;

        HasEnded = !Loop;
        Position = Loop ? Position - Math.Floor(Position / _length) * _length : Math.Clamp(Position, 0, _length);
    }
}
