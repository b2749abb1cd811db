namespace Engine.Audio;

/// <summary>
/// A recorded sound: 16-bit stereo at the mixer's rate. Its length is known at once, but its samples are read only when
/// somebody is going to hear them.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int LongestResidentClip = 10 * SampleRate;

    private readonly Func<short[]> _read;
    private Task<short[]>? _resident;
    private WeakReference<Task<short[]>>? _borrowed;

    /// <param name="sampleCount">Samples per channel.</param>
    /// <param name="read">Gives the interleaved samples. May be called again, and on any thread.</param>
    public AudioClip(int sampleCount, Func<short[]> read)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        SampleCount = sampleCount;
        _read = read;
    }

    /// <summary>Samples per channel.</summary>
    public int SampleCount { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>
    /// Effects are read at once, so that they sound in their frame, and are kept. Music is read in the background and
    /// stays in memory only while a voice holds it.
    /// </summary>
    internal Task<short[]> RequestSamples()
    {
        if (SampleCount <= LongestResidentClip)
            return _resident ??= Task.FromResult(_read());

        if (_borrowed != null && _borrowed.TryGetTarget(out var samples))
            return samples;

        samples = Task.Run(_read);
        _borrowed = new WeakReference<Task<short[]>>(samples);
        return samples;
    }
}
