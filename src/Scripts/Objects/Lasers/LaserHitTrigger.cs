using Engine.Physics;

/// <summary>Stretches the trigger that deals a beam's damage from its origin to its end.</summary>
public sealed class LaserHitTrigger : Behaviour, ILaserComponent
{
    [Authored] private BoxCollider? hitTrigger;
    [Authored] private float width;

    public void OnInit(LaserCore core) => hitTrigger?.Transform.LocalPosition = Vector3.Zero;

    public void OnActivateLaser(LaserCore core, bool value)
    {
        if (value)
            OnProcessLaser(core);
        hitTrigger?.Enabled = value;
    }

    public void OnProcessLaser(LaserCore core)
    {
        hitTrigger?.Offset = new Vector2(core.Hit2D.Distance / 2f, 0f);
        hitTrigger?.Size = new Vector2(core.Hit2D.Distance, width);
    }
}
