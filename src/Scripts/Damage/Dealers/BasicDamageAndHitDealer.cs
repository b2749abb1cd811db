/*
 * Turns trigger contacts into blows. Enter and stay events, each behind its own switch, go to
 * Deal, which skips excluded layers and then looks up a receiver for damage and one for hits
 * separately, each matched against _targetLayers. IsEnabled, set from _enableOnAwake at creation
 * and open to change by other code, holds back both.
 */
using Engine.Physics;

/// <summary>Deals fixed damage, a hit, or both to whatever touches its own trigger.</summary>
public sealed class BasicDamageAndHitDealer : Behaviour
{
    [Authored] private bool _dealDamage = true;
    [Authored] private bool _dealHit;
    [Authored] private bool _dealOnEnter = true;
    [Authored] private bool _dealOnStay;
    [Authored] private DamageLayer[] _targetLayers = [];
    [Authored] private DamageType? _damageType;
    [Authored] private int _damageValue;
    [Authored] private bool _enableOnAwake;
    [Authored] private LayerMask _excludedLayers;

    public bool IsEnabled { get; set; }

    public void SetDamageValue(int value) => _damageValue = Math.Max(value, 0);

    protected override void OnCreate() => IsEnabled = _enableOnAwake;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_dealOnEnter)
            Deal(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_dealOnStay)
            Deal(other);
    }

    private void Deal(Collider other)
    {
        if (_excludedLayers.Contains(other.SceneObject.Layer))
            return;

        var position = Transform.Position;
        if (IsEnabled && _dealDamage)
            other.FindDamageReceiver(_targetLayers)
                ?.ReceiveDamage(new DamageData(position, other, _damageType, _damageValue));
        // IsEnabled is read again, so switching it off while the damage is received also stops the
        // hit.
        if (IsEnabled && _dealHit)
            other.FindHitReceiver(_targetLayers)?.ReceiveHit(new HitData(position, other));
    }
}
