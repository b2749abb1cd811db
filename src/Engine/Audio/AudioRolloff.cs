namespace Engine.Audio;

/// <summary>How a placed sound fades between its minimum and its maximum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Halves with each doubling of the distance, and gets no quieter beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Falls evenly, to silence at the maximum.</summary>
    Linear,
}
