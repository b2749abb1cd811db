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

    /// <summary>
    /// Mended, it sets off whatever its activation; broken, or kept out of a room until its trap is cleared, it stops,
    /// so that nothing unseen goes on bouncing or shooting.
    /// </summary>
    public override void SetEnable(bool isEnable)
    {
        base.SetEnable(isEnable);
        ActivateObject(isEnable);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (activationBehaviour == ActivationBehaviour.AutoActivate && !IsDestroyed)
            ActivateObject(true);
    }
}
