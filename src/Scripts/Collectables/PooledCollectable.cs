using Engine.Particles;
using Engine.Rendering;
using Orvex.ObjectPool;

/// <summary>Returns a collected pickup to its pool, once its particles and its trail have died away.</summary>
public sealed class PooledCollectable : Behaviour, IPooledObject, ICollectableCollectHandler
{
    [Authored] private bool useActivationOffset = true;
    [Authored] private PooledCollectibleActivationOffset? activationTimeOffset;

    private PlayerCollectable collectible = null!;
    private TrailRenderer? trailFx;
    private ParticleSystem? particleFx;
    private float initTime;
    private float? collectTime;

    public void PostInstantiateObject()
    {
        initTime = Time.Now;
        particleFx?.Play();
        trailFx?.IsEmitting = true;
        collectible.InitCollectible();
    }

    public void OnCollect(PlayerCollectable collectible)
    {
        collectTime = Time.Now;
        particleFx?.Stop();
        trailFx?.IsEmitting = false;
    }

    public void PreReturnObjectToPool()
    {
        collectTime = null;
        collectible.ResetCollectible();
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
        if (collectTime is not null && particleFx is not { ParticleCount: > 0 } && trailFx is not { PointCount: > 0 })
            Pools.Return(SceneObject);
    }

    private bool IsTimeOffsetPass() =>
        !useActivationOffset || activationTimeOffset is null || Time.Now - initTime >= activationTimeOffset.Value;
}
