namespace Engine.Audio;

/// <summary>
/// A clip's interleaved samples as they are read, from the first on: the mixer plays what has arrived, so long music
/// starts at once, and skips silently over what has not.
/// </summary>
internal sealed class ClipSamples : VoiceSamples
{
    private readonly int _length;
    private volatile int _ready;
    private volatile Exception? _failure;

    public ClipSamples(int length)
    {
        _length = length;
        Data = new short[length * AudioClip.Channels];
    }

    public short[] Data { get; }

    public override bool IsComplete => _ready == _length || _failure != null;

    public override Exception? Failure => _failure;

    public override bool Holds(double position, double distance) =>
        _ready == _length || Math.Max(position, position + distance) + 2 < _ready;

    public override short Read(int index, int channel) =>
        Data[AudioClip.Channels * (index == _length ? 0 : index) + channel];

    /// <summary>Reads the clip, saying after each stretch how many samples per channel have arrived.</summary>
    public void Fill(AudioClip.SampleReader read)
    {
        try
        {
            read(Data, count => _ready = Math.Clamp(count, _ready, _length));
            _ready = _length;
        }
        catch (Exception failure)
        {
            _failure = failure;
        }
    }
}
