/// <summary>A hazard that can be switched on and off, and that stops when it is broken.</summary>
public abstract class ActivatableDestroyable : DestroyableObject, IActivatable
{
    [Authored] private ActivationBehaviour activationBehaviour;

    protected bool IsActive { get; private set; }

    public bool Activate()
    {
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || IsActive || IsDestroyed)
            return false;

        ActivateObject(true);
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface && IsActive)
            ActivateObject(false);
    }

    public virtual void ActivateObject(bool value) => IsActive = value;

    public override void SetAlive(bool isAlive)
    {
        base.SetAlive(isAlive);
        ActivateObject(isAlive);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (activationBehaviour == ActivationBehaviour.AutoActivate && !IsDestroyed)
            ActivateObject(true);
    }
}
