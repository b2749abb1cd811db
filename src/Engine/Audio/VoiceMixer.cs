namespace Engine.Audio;

/// <summary>
/// Sums the voices into one stereo stream and counts the samples, which is the audio clock. A device pulls from it on
/// its own thread, so a long frame leaves no gap in the sound.
/// </summary>
internal sealed class VoiceMixer
{
    private const int MostAudibleVoices = 48;
    private const float LimiterRecovery = 1f / (0.2f * AudioClip.SampleRate);

    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = [];
    private float _limiterGain = 1f;

    /// <summary>Held around every use of the mixer and its voices.</summary>
    public Lock Gate { get; } = new();

    /// <summary>Samples per channel that have been mixed or skipped.</summary>
    public long Now { get; private set; }

    public Voice AddVoice(int priority)
    {
        var voice = _spare.TryPop(out var spare) ? spare : new Voice();
        voice.Priority = priority;

        var place = 0;
        while (place < _voices.Count && _voices[place].Priority < priority)
            place++;
        _voices.Insert(place, voice);
        return voice;
    }

    public void Mix(Span<float> output)
    {
        var count = output.Length / AudioClip.Channels;
        output.Clear();
        for (var i = 0; i < _voices.Count; i++)
        {
            if (i < MostAudibleVoices)
                _voices[i].MixInto(output, Now);
            else
                _voices[i].Skip(Now, count);
        }

        Limit(output);
        Finish(count);
    }

    public void Skip(long count)
    {
        foreach (var voice in _voices)
            voice.Skip(Now, count);
        Finish(count);
    }

    private void Finish(long count)
    {
        Now += count;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsSpent)
                continue;

            _voices[i].ForgetSamples();
            _spare.Push(_voices[i]);
            _voices.RemoveAt(i);
        }
    }

    // When many sounds pile up, ducking them all for a moment is kinder to the ear than clipping.
    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + LimiterRecovery, 1f / MathF.Max(peak, 1f));
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }
}
