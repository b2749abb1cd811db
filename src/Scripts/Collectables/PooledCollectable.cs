/*
 * Ties a pickup's life to its pool. PostInstantiateObject starts the effects and the pickup;
 * OnCollect stops the effects and marks it as taken; OnLateFrame then waits for trail and
 * particles to die away before it returns the object. PreReturnObjectToPool resets the pickup for
 * its next use.
 */
using Engine.Particles;
using Engine.Rendering;
using Orvex.ObjectPool;

/// <summary>Starts a pickup as it leaves its pool, and sends it back once it is taken and its effects are over.</summary>
public sealed class PooledCollectable : Behaviour, IPooledObject, ICollectableCollectHandler
{
    [Authored] private bool useActivationOffset = true;
    [Authored] private PooledCollectibleActivationOffset? activationTimeOffset;

    private PlayerCollectable collectible = null!;
    private TrailRenderer? trailFx;
    private ParticleSystem? particleFx;
    private float initTime;
    private bool isCollected;

    public void PostInstantiateObject()
    {
        initTime = Time.Now;
        particleFx?.Play();
        trailFx?.IsEmitting = true;
        collectible.InitCollectible();
    }

    public void PreReturnObjectToPool()
    {
        // Left set, this could send the object back early in its next use, before anyone has taken
        // it.
        isCollected = false;
        collectible.ResetCollectible();
    }

    public void OnCollect(PlayerCollectable collectible)
    {
        isCollected = true;
        particleFx?.Stop();
        trailFx?.IsEmitting = false;
    }

    protected override void OnCreate()
    {
        collectible = RequireComponent<PlayerCollectable>();
        trailFx = GetComponentInChildren<TrailRenderer>();
        particleFx = GetComponentInChildren<ParticleSystem>();
        collectible.AddCollectCondition(IsTimeOffsetPass);
    }

    protected override void OnLateFrame()
    {
        // A missing trail or particle system counts as finished.
        if (isCollected && trailFx is not { PointCount: > 0 } && particleFx is not { ParticleCount: > 0 })
            Pools.Return(SceneObject);
    }

    /// <summary>
    /// With an offset of 0.1, a touch 0.05 seconds after the start is refused and one at 0.2
    /// passes; without an offset asset nothing is delayed.
    /// </summary>
    private bool IsTimeOffsetPass() =>
        !useActivationOffset || activationTimeOffset is null || Time.Now - initTime >= activationTimeOffset.Value;
}
