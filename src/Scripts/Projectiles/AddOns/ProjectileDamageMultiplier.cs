/// <summary>Makes a projectile hurt more each time it is struck.</summary>
public sealed class ProjectileDamageMultiplier : Behaviour
{
    /// <summary>
    /// Strikes compound, since each one multiplies the damage that the strike before left behind,
    /// until the trigger's reset drops the raised value.
    /// </summary>
    [Authored] private float _damageMultiplier = 1f;

    private HitRecevier? _hitRecevier;

    protected override void OnCreate()
    {
        _hitRecevier = GetComponent<HitRecevier>();
        // The same handler is taken off again in OnDestroy.
        _hitRecevier?.HitRecevied += OnStruck;
    }

    protected override void OnDestroy() => _hitRecevier?.HitRecevied -= OnStruck;

    private void OnStruck(HitData hit) =>
        GetComponent<ProjectileInteractionTrigger>()?.MultiplyDamage(_damageMultiplier);
}
