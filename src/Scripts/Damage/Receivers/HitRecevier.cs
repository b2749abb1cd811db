/// <summary>Accepts blows on something that has no health, such as a switch.</summary>
public abstract class HitRecevier : Behaviour
{
    protected float LastHitReceivedTime = -10f;

    [Authored] private DamageLayer hitLayer = null!;

    public event Action<HitData>? HitRecevied;

    /// <summary>Raised for every attempt, whether or not it is then accepted.</summary>
    public event Action<HitData>? HitReceivingdRaw;

    public DamageLayer HitLayer => hitLayer;

    /// <summary>Whether a hit on it stops a projectile.</summary>
    public virtual bool IsSolidObject { get; set; }

    public virtual bool CanReceiveHit { get; set; }

    /// <summary>Returns whether the hit was accepted.</summary>
    public bool ReceiveHit(HitData hitData)
    {
        HitReceivingdRaw?.Invoke(hitData);
        if (!CanReceiveHit || !IsHittable(hitData))
            return false;

        LastHitReceivedTime = Time.Now;
        HitRecevied?.Invoke(hitData);
        OnHitApplied(hitData);
        return true;
    }

    protected virtual bool IsHittable(HitData hitData) => true;

    protected virtual void OnHitApplied(HitData hitData)
    {
    }
}
