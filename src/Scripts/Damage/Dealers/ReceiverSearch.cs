using Engine.Physics;

/// <summary>
/// Finds the receiver that a collider belongs to, if it is on one of the layers that a dealer reaches.
/// </summary>
public static class ReceiverSearch
{
    public static DamageReceiver? FindDamageReceiver(this Collider collider, DamageLayer[] targetLayers) =>
        collider.GetComponentInParent<DamageReceiver>() is { } receiver && targetLayers.Contains(receiver.DamageLayer)
            ? receiver
            : null;

    public static HitRecevier? FindHitReceiver(this Collider collider, DamageLayer[] targetLayers) =>
        collider.GetComponentInParent<HitRecevier>() is { } receiver && targetLayers.Contains(receiver.HitLayer)
            ? receiver
            : null;
}
