/// <summary>Starts and stops every <see cref="IActivatable"/> of its object and, by default, its children.</summary>
public abstract class ActivatableCaller : Behaviour
{
    private IActivatable[]? activatables;

    [Authored] protected bool IncludeChildren { get; private set; } = true;

    protected bool IsInitialized => activatables is not null;

    /// <summary>Gathers the targets, once. Until then there is nothing to start or stop.</summary>
    protected void Init(bool includeChildren) =>
        activatables ??= includeChildren ? GetComponentsInChildren<IActivatable>() : GetComponents<IActivatable>();

    protected void Activate()
    {
        foreach (var activatable in activatables ?? [])
        {
            if (activatable.Exists())
                activatable.Activate();
        }
    }

    protected void Dectivate()
    {
        foreach (var activatable in activatables ?? [])
        {
            if (activatable.Exists())
                activatable.Deactivate();
        }
    }

    protected void SetActivated(bool isOn)
    {
        if (isOn)
            Activate();
        else
            Dectivate();
    }
}
