namespace Engine.Audio;

/// <summary>
/// A recorded sound: 16-bit stereo at the mixer's rate. Its length is known at once, but its samples are read only when
/// somebody is going to hear them, or, for an effect, once its clip is loaded.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int LongestResidentClip = 10 * SampleRate;

    private readonly SampleReader _read;
    private readonly Func<IClipDecoder>? _openStream;
    private (ClipSamples Samples, Task Reading)? _resident;
    private WeakReference<ClipSamples>? _borrowed;

    /// <param name="sampleCount">Samples per channel.</param>
    /// <param name="read">Gives the interleaved samples. May be called again, and on any thread.</param>
    public AudioClip(int sampleCount, Func<short[]> read)
        : this(sampleCount, (into, arrived) => read().AsSpan(0, into.Length).CopyTo(into))
    {
    }

    /// <param name="sampleCount">Samples per channel.</param>
    /// <param name="read">Fills in the interleaved samples from the first on. May be called again, and on any thread.</param>
    public AudioClip(int sampleCount, SampleReader read)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        SampleCount = sampleCount;
        _read = read;
    }

    /// <param name="openStream">Unpacks the clip piece by piece, so that music is heard from a small ring.</param>
    internal AudioClip(int sampleCount, SampleReader read, Func<IClipDecoder> openStream)
        : this(sampleCount, read)
    {
        _openStream = openStream;
    }

    /// <summary>Writes a clip's samples into a buffer from the start, calling back with how many per channel are done.</summary>
    public delegate void SampleReader(short[] into, Action<int> arrived);

    /// <summary>Samples per channel.</summary>
    public int SampleCount { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>
    /// Starts reading an effect on another core, so that its first start finds it ready. Music waits to be played.
    /// </summary>
    public void ReadAhead()
    {
        if (SampleCount <= LongestResidentClip && _resident is null)
        {
            var samples = new ClipSamples(SampleCount);
            _resident = (samples, Task.Run(() => samples.Fill(_read)));
        }
    }

    /// <summary>
    /// Effects are read at once, so that they sound in their frame, and are kept. Music is unpacked by each voice as
    /// it plays, a half second at a time; a clip that cannot be unpacked in pieces is read in the background, heard as
    /// it arrives, and stays in memory only while a voice holds it.
    /// </summary>
    internal VoiceSamples RequestSamples()
    {
        if (SampleCount <= LongestResidentClip)
        {
            if (_resident is not { } resident)
            {
                var samples = new ClipSamples(SampleCount);
                samples.Fill(_read);
                _resident = resident = (samples, Task.CompletedTask);
            }

            // Waiting for an effect that is still being read keeps its attack, which the mixer would otherwise skip.
            resident.Reading.Wait();
            return resident.Samples;
        }

        if (_openStream != null)
            return new SampleStream(_openStream(), SampleCount);

        if (_borrowed != null && _borrowed.TryGetTarget(out var borrowed))
            return borrowed;

        var music = new ClipSamples(SampleCount);
        Task.Run(() => music.Fill(_read));
        _borrowed = new WeakReference<ClipSamples>(music);
        return music;
    }
}
