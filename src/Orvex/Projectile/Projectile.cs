/*
 * Carries a pooled shot through its states: InitializeProjectile makes it Alive, DestroyProjectile
 * makes it Destroying, and BecomeIdle puts it back to None. OnFrame picks the frame's work from
 * that state: flying, fading, or nothing while idle. FadeAway hands the object to the PoolManager
 * once trail and particles are gone, and PreReturnObjectToPool clears the flight's state for the
 * next shot. OnCreate must have collected the components before any of this runs.
 */
using Engine.Particles;
using Engine.Rendering;
using Orvex.ObjectPool;
using Orvex.SpriteUtilities;

namespace Orvex.Projectile;

/// <summary>
/// A pooled shot. It flies until something destroys it, lets its trail fade, and returns to its pool.
/// </summary>
public abstract partial class Projectile : Behaviour, IPooledObject
{
    /// <summary>
    /// Seconds of trail lifetime taken away per second of fading: at 2, a trail of 0.5 s is gone
    /// after 0.25 s. With a trail it must be above 0, or the fade never ends and the object never
    /// goes back to its pool.
    /// </summary>
    [Authored] private float trailFxTimeMultiplierOnDestroy = 2f;

    private SpriteRenderer[] projectileSprites = [];
    private SpriteAnimator? spriteAnimator;
    private ParticleSystem[] particleSystems = [];
    private TrailRenderer? trailRenderer;
    /// <summary>
    /// Read once in OnCreate, because FadeAway takes the renderer's own lifetime down to 0 and the
    /// next shot needs it back.
    /// </summary>
    private float trialRendererDefaultTime;
    private IProjectileInitHandler[] initHandlers = [];
    private IProjectileResetHandler[] resetHandlers = [];
    private State currentState;

    private enum State
    {
        None,
        Alive,
        Destroying,
    }

    /// <summary>The shooter, whom the projectile never hurts.</summary>
    public SceneObject? Owner { get; protected set; }

    public float InitTime { get; private set; }

    public Vector3 InitPosition { get; protected set; }

    public bool IsAlive => currentState == State.Alive;

    public Transform ProjectileTransform => Transform;

    /// <summary>The seconds since it was fired.</summary>
    public float Age => Time.Now - InitTime;

    public virtual void PostInstantiateObject()
    {
    }

    public virtual void PreReturnObjectToPool() => ResetProjectile();

    public virtual void InitializeProjectile()
    {
        currentState = State.Alive;
        InitTime = Time.Now;
        spriteAnimator?.Enabled = true;
        spriteAnimator?.PlayDefault();
        foreach (var particles in particleSystems)
            particles.Play();
        trailRenderer?.IsEmitting = true;
        trailRenderer?.Lifetime = trialRendererDefaultTime;
        foreach (var handler in initHandlers)
            handler.OnProjectileInit(this);
    }

    public void DestroyProjectile()
    {
        if (currentState == State.Destroying)
            return;

        // Leaving Alive ends the calls to Fly, while the object stays in the scene until its trail
        // and particles have finished.
        currentState = State.Destroying;
        ShowSprites(false);
        StopEffects();
    }

    protected override void OnCreate()
    {
        projectileSprites = GetComponentsInChildren<SpriteRenderer>();
        spriteAnimator = GetComponentInChildren<SpriteAnimator>();
        particleSystems = GetComponentsInChildren<ParticleSystem>();
        trailRenderer = GetComponentInChildren<TrailRenderer>();
        trialRendererDefaultTime = trailRenderer?.Lifetime ?? 0f;
        initHandlers = GetComponents<IProjectileInitHandler>();
        resetHandlers = GetComponents<IProjectileResetHandler>();
        maxDistanceReachHandlers = GetComponents<IProjectileMaxDistanceReachHandler>();
        maxDuratinReachHandlers = GetComponents<IProjectileMaxDurationReachHandler>();
        // Comes last, since it stops the effects and calls the reset handlers found above. Those
        // handlers thus also run once before the first shot.
        BecomeIdle();
    }

    protected override void OnFrame()
    {
        if (currentState == State.Alive)
            Fly();
        else if (currentState == State.Destroying)
            FadeAway();
    }

    protected virtual void ResetProjectile()
    {
        Velocity = Vector3.Zero;
        VelocityMultiplier = 1f;
        _overridenVelocityClamping = null;
        totalWayLength = 0f;
        projetileLastPositiom = null;
        // DestroyProjectile hid the sprites and InitializeProjectile does not show them, so
        // without this a reused shot would be invisible.
        ShowSprites(true);
        BecomeIdle();
    }

    private void BecomeIdle()
    {
        currentState = State.None;
        StopEffects();
        trailRenderer?.IsEmitting = false;
        foreach (var handler in resetHandlers)
            handler.OnResetProjectile(this);
    }

    private void ShowSprites(bool areShown)
    {
        foreach (var sprite in projectileSprites)
            sprite.Enabled = areShown;
    }

    private void StopEffects()
    {
        spriteAnimator?.Stop();
        spriteAnimator?.Enabled = false;
        foreach (var particles in particleSystems)
            particles.Stop();
    }

    private void FadeAway()
    {
        trailRenderer?.Lifetime =
            Scalar.MoveTowards(trailRenderer.Lifetime, 0f, Time.Delta * trailFxTimeMultiplierOnDestroy);
        // A missing trail counts as a faded one, and then the particles alone decide how long the
        // object stays.
        if (trailRenderer is { Lifetime: > 0f }
            || Array.Exists(particleSystems, static system => system.ParticleCount > 0))
            return;

        ServiceLocator.GetService<PoolManager>().ReturnObjectToPool(SceneObject);
    }
}
