using Engine.Audio;

/// <summary>One sound that an animation can ask for, played by the sound player on or above its object.</summary>
public sealed class SfxCue : Behaviour
{
    [Authored] private AudioClip _clip = null!;

    /// <summary>How far, as a share of its pitch, a sound that is heard again and again strays each time.</summary>
    [Authored] private float _pitchRandomness;

    public void Play()
    {
        var pitch = _pitchRandomness > 0f ? 1f + Rng.Range(-_pitchRandomness, _pitchRandomness) : 1f;
        GetComponentInParent<SfxPlayerSimple>()?.PlaySfx(_clip, Transform.Position, pitch: pitch);
    }
}
