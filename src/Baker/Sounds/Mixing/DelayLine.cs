namespace Baker.Sounds.Mixing;

/// <summary>Gives back what was put in a fixed number of samples ago.</summary>
public sealed class DelayLine(int length)
{
    private readonly float[] _samples = new float[length];
    private int _place;

    public float Oldest => _samples[_place];

    public void Push(float sample)
    {
        _samples[_place] = sample;
        if (++_place == _samples.Length)
            _place = 0;
    }

    /// <summary>Uses the line as an all-pass filter, which smears a click without colouring a tone.</summary>
    public float Diffuse(float sample)
    {
        const float feedback = 0.62f;
        var delayed = Oldest;
        var stored = sample + feedback * delayed;
        Push(stored);
        return delayed - feedback * stored;
    }
}
