using Engine.Physics;

/// <summary>Sits with a projectile's trigger and hands what enters it to the one who registered.</summary>
public sealed class ProjectileOnTriggerEnterCallback : Behaviour
{
    private Action<Collider>? triggerEnterCallback;

    public void Register(Action<Collider>? callback) => triggerEnterCallback = callback;

    protected override void OnTriggerEnter(Collider other) => triggerEnterCallback?.Invoke(other);
}
