/*
 * Passes damage and hits from a pooled trigger to the receivers that enter it. Arm sets the damage
 * and switches it on; contacts before that are ignored and not remembered. The two sets hold who
 * was already struck, PostInstantiateObject empties them for the next use, and
 * PreReturnObjectToPool switches the trigger off.
 */
using Engine.Physics;
using Orvex.ObjectPool;

/// <summary>Tries its damage and its hit on each receiver that it touches, once for each use.</summary>
public sealed class AreaSpellInteractionTrigger : Behaviour, IPooledObject
{
    [Authored] private bool _dealDamage = true;
    [Authored] private bool _dealHit = true;
    [Authored] private DamageLayer[] targetLayers = [];
    [Authored] private DamageType damageType = null!;
    [Authored] private int damageValue;
    [Authored] private LayerMask _excludedLayers;

    private readonly HashSet<DamageReceiver> _damageReceivers = [];
    private readonly HashSet<HitRecevier> _hitReceviers = [];

    public bool IsEnabled { get; set; }

    public void SetDamageValue(int value) => damageValue = Math.Max(value, 0);

    public void Arm(int damage)
    {
        IsEnabled = true;
        SetDamageValue(damage);
    }

    public void PostInstantiateObject()
    {
        _damageReceivers.Clear();
        _hitReceviers.Clear();
    }

    public void PreReturnObjectToPool() => IsEnabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsEnabled || _excludedLayers.Contains(other.SceneObject.Layer))
            return;

        // Add comes last and is false for a receiver already in the set, so an enemy with two
        // colliders is hurt once. Hits have their own set, so neither blocks the other.
        if (_dealDamage && other.FindDamageReceiver(targetLayers) is { } wounded && _damageReceivers.Add(wounded))
            wounded.ReceiveDamage(new DamageData(Transform.Position, other, damageType, damageValue));
        if (_dealHit && other.FindHitReceiver(targetLayers) is { } struck && _hitReceviers.Add(struck))
            struck.ReceiveHit(new HitData(Transform.Position, other));
    }
}
