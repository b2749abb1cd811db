using Engine.Audio;

/// <summary>One sound that an animation can ask for, played by the sound player on or above its object.</summary>
public sealed class SfxCue : Behaviour
{
    [Authored] private AudioClip _clip = null!;

    public void Play() => GetComponentInParent<SfxPlayerSimple>()?.PlaySfx(_clip, Transform.Position);
}
