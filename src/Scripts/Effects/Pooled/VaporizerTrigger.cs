/*
 * Listens only while enabled and searches upwards from the entering collider, so a collider on a
 * child still vaporizes its owner, while one with no VaporizeObject above it is ignored.
 */
using Engine.Physics;

/// <summary>Vaporizes whatever can be, as it enters the trigger.</summary>
public sealed class VaporizerTrigger : Behaviour
{
    [Authored] private TriggerCallback? triggerCallback;

    protected override void OnEnable() => triggerCallback?.TriggerEnterCallback += Vaporize;

    protected override void OnDisable() => triggerCallback?.TriggerEnterCallback -= Vaporize;

    private static void Vaporize(Collider other) => other.GetComponentInParent<VaporizeObject>()?.Vaporize();
}
