namespace Orvex.Audio;

/// <summary>Whether a sound is the same everywhere or comes from a place in the world.</summary>
public enum AudioMode
{
    TwoD = 0,
    ThreeD = 1,
}
