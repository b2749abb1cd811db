/*
 * Turns a hit or a landing into the same break: both notices lead to Shatter, which stops the fall
 * and switches off sprite and damage. The object itself stays, so that the movement's reset notice
 * can bring both back through Mend. The handlers are attached only while the component is enabled.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>Something that falls, and shatters on the ground or on whoever it hurts.</summary>
[Requires(typeof(DamageDealingTrigger))]
[Requires(typeof(FreeFallMovement))]
public sealed class FallingObstacle : Behaviour
{
    [Authored] private bool destroyOnAnyCollision = true;
    [Authored] private SpriteRenderer obstacleSprite = null!;
    [Authored] private ParticleSystem? destroyFx;
    [Authored] private SfxPlayerSimple? sfxPlayer;
    [Authored] private AudioClip? destoryClip;

    private DamageDealingTrigger Dealer => field ??= RequireComponent<DamageDealingTrigger>();

    private FreeFallMovement Fall => field ??= RequireComponent<FreeFallMovement>();

    protected override void OnEnable()
    {
        Dealer.DamageDealed += Shatter;
        Fall.Grounded.Invoked += Shatter;
        Fall.ResetMovement.Invoked += Mend;
    }

    protected override void OnDisable()
    {
        Dealer.DamageDealed -= Shatter;
        Fall.Grounded.Invoked -= Shatter;
        Fall.ResetMovement.Invoked -= Mend;
    }

    private void Shatter()
    {
        // Covers landings as well as hits: with the option off, neither stops nor hides the
        // obstacle here.
        if (!destroyOnAnyCollision)
            return;

        Fall.ForceToStopMovement();
        Dealer.IsEnabled = obstacleSprite.Enabled = false;
        destroyFx?.Play();
        sfxPlayer?.PlaySfx(destoryClip);
    }

    private void Mend() => Dealer.IsEnabled = obstacleSprite.Enabled = true;
}
