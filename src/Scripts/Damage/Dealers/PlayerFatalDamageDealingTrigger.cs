using Engine.Physics;

/// <summary>A hazard that the player cannot stand in, such as a pit of spikes.</summary>
public sealed class PlayerFatalDamageDealingTrigger : Behaviour
{
    [Authored] private TriggerCallback? triggerCallback;

    protected override void OnEnable() => triggerCallback?.TriggerEnterCallback += Deal;

    protected override void OnDisable() => triggerCallback?.TriggerEnterCallback -= Deal;

    private static void Deal(Collider other) =>
        other.GetComponentInParent<PlayerDamageReceiver>()?.ReceiveFatalDamage();
}
