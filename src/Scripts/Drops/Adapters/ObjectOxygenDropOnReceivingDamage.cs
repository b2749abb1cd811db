/// <summary>Lets out a bubble of air for every blow.</summary>
public sealed class ObjectOxygenDropOnReceivingDamage : OxygenDrop
{
    [Authored] private Vector2 positionOffset;

    protected override void OnEnable() => GetComponent<EntityDamageReceiver>()?.DamageReceived += OnDamageReceived;

    protected override void OnDisable() => GetComponent<EntityDamageReceiver>()?.DamageReceived -= OnDamageReceived;

    /// <summary>
    /// The offset is added as it stands, without the object's rotation or scale. Each damage event
    /// asks for its own bubble, with no roll of chance.
    /// </summary>
    private void OnDamageReceived(DamageData damage) => DropOxygen(Transform.Position + positionOffset);
}
