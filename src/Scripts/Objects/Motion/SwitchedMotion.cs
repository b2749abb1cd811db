/// <summary>A motion that is simply on or off.</summary>
public abstract class SwitchedMotion : Behaviour, IActivatable, IResettable
{
    [Authored] private ActivationBehaviour activationBehaviour;

    public bool IsActive { get; set; }

    protected float ActivationTime { get; set; }

    protected bool StartsByItself => activationBehaviour == ActivationBehaviour.AutoActivate;

    /// <summary>
    /// Works only in ActivateViaInterface mode and only while the motion is off, so a second call
    /// on a running motion returns false and leaves ActivationTime as it was.
    /// </summary>
    public bool Activate()
    {
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || IsActive)
            return false;

        SetMovementActive(true);
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface)
            IsActive = false;
    }

    /// <summary>
    /// Stamps ActivationTime on every switch-on, even of a motion already on, while switching off
    /// keeps the old stamp. It doesn't look at activationBehaviour, unlike Activate and Deactivate.
    /// </summary>
    public void SetMovementActive(bool isActive)
    {
        IsActive = isActive;
        if (isActive)
            ActivationTime = Time.Now;
    }

    public abstract void ResetToDefault();

    protected override void OnStart()
    {
        if (StartsByItself)
            SetMovementActive(true);
    }
}
