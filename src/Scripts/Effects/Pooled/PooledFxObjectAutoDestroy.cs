using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Orvex.ObjectPool;
using Orvex.SpriteUtilities;

/// <summary>Returns a pooled effect once its particles, trail and animations have all finished.</summary>
public sealed class PooledFxObjectAutoDestroy : Behaviour, IPooledObject
{
    private ParticleSystem[] particleSystems = [];
    private TrailRenderer? trailRenderer;
    private Animator? animator;
    private SpriteAnimator? spriteAnimator;
    private bool isAlive;
    private float takenTime;

    // Particles and trail points appear only after this frame's check, so their counts alone would end it at birth.
    private bool HasParticles => Array.Exists(particleSystems, static system => system.IsPlaying);

    private bool HasTrail =>
        trailRenderer.Exists() && (trailRenderer.PointCount > 0 || Time.Now - takenTime < trailRenderer.Lifetime);

    private bool IsAnimating =>
        (animator.Exists() && animator.GetState().NormalisedTime < 1f)
        || (spriteAnimator.Exists() && spriteAnimator.IsAnimatorRunning);

    public void PostInstantiateObject() => (isAlive, takenTime) = (true, Time.Now);

    public void PreReturnObjectToPool() => isAlive = false;

    protected override void OnCreate()
    {
        particleSystems = GetComponentsInChildren<ParticleSystem>();
        trailRenderer = GetComponentInChildren<TrailRenderer>();
        animator = GetComponentInChildren<Animator>();
        spriteAnimator = GetComponentInChildren<SpriteAnimator>();
    }

    protected override void OnLateFrame()
    {
        if (isAlive && !HasParticles && !HasTrail && !IsAnimating)
            Pools.Return(SceneObject);
    }
}
