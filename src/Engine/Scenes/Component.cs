namespace Engine.Scenes;

/// <summary>
/// One aspect of a <see cref="Scenes.SceneObject"/>. Game logic derives from <see cref="Behaviour"/>.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    public string Name => SceneObject.Name;

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            if (IsCreated)
                Synchronize();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentType Kind { get; private set; } = null!;

    internal bool IsCreated { get; private set; }

    /// <summary>Destruction has been asked for; the component is never enabled again.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Disables the component now and removes it from its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDoomed)
            return;

        IsDoomed = true;
        Synchronize();
        World.Current.DestroyLater(this);
    }

    /// <summary>Runs <see cref="OnValidate"/>; for whoever has just set the authored fields.</summary>
    public void Validate() => OnValidate();

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    internal void AttachTo(SceneObject owner, Transform transform) =>
        (SceneObject, Transform, Kind) = (owner, transform, ComponentType.Of(GetType()));

    /// <summary>Calls whichever hooks bring the component in line with its own and its object's switches.</summary>
    internal void Synchronize()
    {
        if (!IsCreated && !IsDestroyed && SceneObject.IsActiveInHierarchy)
        {
            IsCreated = true;
            World.Current.CreatedKinds.Add(GetType());
            Guarded(static component => component.OnCreate());
        }

        var shouldRun = IsCreated && _enabled && !IsDoomed && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        OnRunningChanged();
        Guarded(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (IsCreated && !IsDestroyed)
            Guarded(static component => component.OnDestroy());
    }

    internal virtual void OnRunningChanged()
    {
    }

    internal virtual void OnParentChanged(bool keptWorldPlacement)
    {
    }

    /// <summary>A child has come, gone or changed its place among its siblings.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Called after binding from content, on the dormant original and on no copy of it.</summary>
    protected virtual void OnValidate()
    {
    }

    /// <summary>Called once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called only on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
