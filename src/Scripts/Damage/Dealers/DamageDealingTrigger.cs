/*
 * Listens to a TriggerCallback rather than to its own trigger. OnEnable subscribes Deal to the
 * chosen events and OnDisable removes it; IsEnabled is a second switch, checked at each contact.
 * Deal finds a receiver in targetLayers and raises DamageDealed when that receiver's ReceiveDamage
 * returns true.
 */
using Engine.Physics;

/// <summary>Deals fixed damage to whatever a trigger relay reports, and tells of each blow that landed.</summary>
public sealed class DamageDealingTrigger : Behaviour
{
    [Authored] private TriggerCallback? triggerCallback;
    [Authored] private bool _useOnEnterCallback = true;
    [Authored] private bool _useOnStayCallback = true;
    [Authored] private DamageLayer[] targetLayers = [];
    [Authored] private DamageType damageType = null!;
    [Authored] private int damageValue;
    [Authored] private bool enableOnAwake;

    public event Action? DamageDealed;

    public bool IsEnabled { get; set; }

    public void SetDamageValue(int value) => damageValue = Math.Max(value, 0);

    protected override void OnCreate() => IsEnabled = enableOnAwake;

    protected override void OnEnable()
    {
        if (!triggerCallback.Exists())
            return;

        if (_useOnEnterCallback)
            triggerCallback.TriggerEnterCallback += Deal;
        if (_useOnStayCallback)
            triggerCallback.TriggerStayCallback += Deal;
    }

    protected override void OnDisable()
    {
        if (!triggerCallback.Exists())
            return;

        // Both are removed whatever the flags say, since removing a handler that was not added
        // does nothing.
        triggerCallback.TriggerEnterCallback -= Deal;
        triggerCallback.TriggerStayCallback -= Deal;
    }

    private void Deal(Collider other)
    {
        // The blow's direction is worked out from this object's position, not the relay's.
        if (IsEnabled && other.FindDamageReceiver(targetLayers) is { } receiver
            && receiver.ReceiveDamage(new DamageData(Transform.Position, other, damageType, damageValue)))
            DamageDealed?.Invoke();
    }
}
