using Engine.Physics;
using Orvex.Projectile;

/// <summary>Tells its subclass when the projectile on its object enters and leaves water.</summary>
public class ProjectileUnderwaterDynamics : Behaviour, IProjectileResetHandler
{
    protected Projectile? projectile;

    private LayerMask _waterLayerMask;

    // Waters may overlap: slowed down twice, a projectile would take its wet values for its own.
    private int _touchedWaters;

    public void OnResetProjectile(Projectile projectile) => _touchedWaters = 0;

    protected override void OnCreate()
    {
        projectile = GetComponent<Projectile>();
        _waterLayerMask = Layer.Named(Layers.Water);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsWater(other) && ++_touchedWaters == 1)
            OnEnterWater();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsWater(other) && _touchedWaters > 0 && --_touchedWaters == 0)
            OnExitWater();
    }

    protected virtual void OnEnterWater()
    {
    }

    protected virtual void OnExitWater()
    {
    }

    private bool IsWater(Collider other) => projectile is not null && _waterLayerMask.Contains(other.SceneObject.Layer);
}
