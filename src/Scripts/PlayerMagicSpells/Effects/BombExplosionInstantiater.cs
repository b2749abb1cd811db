/*
 * Hands the damage stored by SetDamageValue to a pooled blast when the projectile's duration ends,
 * and plays the sound. The damage must be set before that moment, because the blast is armed with
 * whatever Damage holds then.
 */
using Engine.Audio;
using Orvex.Projectile;

/// <summary>Sets off a bomb's blast when its time runs out.</summary>
public sealed class BombExplosionInstantiater : Behaviour, IProjectileDamage, IProjectileMaxDurationReachHandler
{
    [Authored] private Template? _expolosionTemplate;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _explosionClip;

    public int Damage { get; private set; }

    public void SetDamageValue(int damageValue) => Damage = damageValue;

    public void OnReachedMaxDuration(Projectile projectile)
    {
        var explosion = Pools.Take(_expolosionTemplate, projectile.Transform.Position);
        explosion?.GetComponent<AreaSpellInteractionTrigger>()?.Arm(Damage);
        _sfxPlayer?.PlaySfx(_explosionClip);
    }
}
