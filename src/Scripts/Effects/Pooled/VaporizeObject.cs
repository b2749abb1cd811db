using Engine.Audio;
using Engine.Particles;

/// <summary>The base of what can vanish in a puff.</summary>
public abstract class VaporizeObject : Behaviour
{
    [Authored] private Template? vaporizeFx;
    [Authored] private SfxPlayerSimple? sfxPlayer;
    [Authored] private AudioClip? vaporizeClip;

    public void Vaporize()
    {
        Pools.Take(vaporizeFx, Transform.Position)?.GetComponentInChildren<ParticleSystem>()?.Play();
        sfxPlayer.OrNull()?.PlaySfx(vaporizeClip);
        OnVaporized();
    }

    /// <summary>Removes the object.</summary>
    protected abstract void OnVaporized();
}
