/// <summary>Something beside a heart of the nest that answers its blows and its end.</summary>
public abstract class HeartOfNestCompanion : Behaviour
{
    protected HeartOfNest? _hearthOfNest;
    protected HitRecevier? _hitRecevier;

    /// <summary>While any protector stands, a blow is turned aside.</summary>
    protected bool IsShielded => _hearthOfNest is { HasAllConnectedNestsDestroyed: false };

    protected override void OnCreate()
    {
        _hearthOfNest = GetComponent<HeartOfNest>();
        _hitRecevier = GetComponent<HitRecevier>();
    }

    protected override void OnEnable()
    {
        _hearthOfNest?.Destroyed += OnHeartDestroyed;
        _hitRecevier?.HitReceivingdRaw += OnRawHit;
        _hitRecevier?.HitRecevied += OnHit;
    }

    protected override void OnDisable()
    {
        _hearthOfNest?.Destroyed -= OnHeartDestroyed;
        _hitRecevier?.HitReceivingdRaw -= OnRawHit;
        _hitRecevier?.HitRecevied -= OnHit;
    }

    /// <summary>Every blow, whether or not it lands.</summary>
    protected abstract void OnRawHit(HitData hit);

    protected virtual void OnHit(HitData hit)
    {
    }

    protected abstract void OnHeartDestroyed(HitData hit);
}
