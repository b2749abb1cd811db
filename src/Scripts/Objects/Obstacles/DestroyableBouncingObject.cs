/// <summary>A ball that bounces about and hurts until it is broken.</summary>
public sealed class DestroyableBouncingObject : ActivatableDestroyable
{
    public override void ActivateObject(bool value)
    {
        base.ActivateObject(value);
        GetComponent<BouncyMovement>()?.SetMovementActive(value);
        GetComponent<VelocityBasedRotation>()?.IsActive = value;
        GetComponent<DamageDealingTrigger>()?.IsEnabled = value;
    }
}
