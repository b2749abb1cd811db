namespace Engine.Audio;

/// <summary>Where a voice finds its clip's interleaved samples. Read only under the mixer's lock.</summary>
internal abstract class VoiceSamples
{
    /// <summary>Nothing more is going to arrive, whether every sample did or the reading failed.</summary>
    public abstract bool IsComplete { get; }

    public abstract Exception? Failure { get; }

    /// <summary>Whether a voice at this place, moving this far either way, finds every sample that it reads.</summary>
    public abstract bool Holds(double position, double distance);

    /// <summary>
    /// One channel of the sample at an index from 0 to the clip's length, where the length itself stands for what
    /// follows the last sample of a loop: its first.
    /// </summary>
    public abstract short Read(int index, int channel);
}
