using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>A named thing in a scene: a place in the hierarchy and the components that give it its nature.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private string _tag = Untagged;
    private Layer _layer;

    /// <summary>Makes an empty, active object in the active scene.</summary>
    public SceneObject(string name)
        : this(name, SceneLoader.ActiveScene) => Activation.Refresh(this);

    private SceneObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform(this);
        SetRootScene(scene);
    }

    /// <summary>Told when <see cref="Layer"/> has changed.</summary>
    internal event Action? LayerChanged;

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True for the objects of a template, which belong to no scene.</summary>
    public bool IsDormant => Transform.Root.SceneObject.RootScene is null;

    /// <summary>For a generated part of something else: authoring tools never select it.</summary>
    public bool IsHiddenFromTools { get; set; }

    public Scene Scene => Transform.Root.SceneObject.RootScene ?? Scene.None;

    /// <summary>In authored order. Do not hold on to the span across a call that may add a component.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public string Tag
    {
        get => _tag;
        set
        {
            SetListedByTag(false);
            _tag = value;
            SetListedByTag(true);
        }
    }

    public Layer Layer
    {
        get => _layer;
        set
        {
            _layer = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The scene that lists this object among its roots; null for a child.</summary>
    internal Scene? RootScene { get; private set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>
    /// Makes an object outside every scene, on which no hook runs: the stuff of a <see cref="Template"/>.
    /// </summary>
    public static SceneObject CreateDormant(string name) => new(name, null);

    public bool HasTag(string tag) => _tag == tag;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        Activation.Refresh(this);
    }

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    /// <param name="setUp">Sets the component's values before any of its hooks runs.</param>
    public T AddComponent<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        AddCompanionsOf(typeof(T));
        Attach(component);
        setUp?.Invoke(component);
        component.Synchronize();
        return component;
    }

    /// <inheritdoc cref="AddComponent{T}"/>
    /// <param name="withCompanions">False for a loader that adds the companions itself, in authored order.</param>
    public Component AddComponent(Type type, bool withCompanions = true)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        if (withCompanions)
            AddCompanionsOf(type);
        Attach(component);
        component.Synchronize();
        return component;
    }

    /// <summary>Adds whichever companions of a component class the object lacks.</summary>
    public void AddCompanionsOf(Type type)
    {
        foreach (var companion in ComponentType.Of(type).Companions)
        {
            if (GetComponent(companion) is null)
                AddComponent(companion);
        }
    }

    /// <summary>Copies the object and all below it, keeping its local placement, and brings the copy to life.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Enter(ObjectCopier.Copy(this), parent);

    /// <summary>Copies the object and all below it to a place in the world, and brings the copy to life.</summary>
    public SceneObject Instantiate(Vector3 position, Rotation rotation = default, Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(this);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = (parent?.Rotation.Inverse ?? Rotation.Identity) * rotation;
        return Enter(copy, parent);
    }

    /// <summary>
    /// Makes the object a root of the scene, keeping its place in the world and interrupting nothing.
    /// </summary>
    public void MoveToScene(Scene scene)
    {
        Transform.SetParent(null);
        if (RootScene != scene)
            SetRootScene(scene);
    }

    /// <summary>Moves the object into the scene that no load replaces.</summary>
    public void KeepAcrossLoads() => MoveToScene(SceneLoader.PersistentScene);

    /// <summary>Disables all components in and below the object now, and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDoomed)
            return;

        IsDoomed = true;
        World.Current.DestroyLater(this);
        Destruction.Disable(this);
    }

    public override string ToString() => Path;

    internal void SetRootScene(Scene? scene)
    {
        RootScene?.Roots.Remove(this);
        RootScene = scene;
        scene?.Roots.Add(this);
    }

    internal void SetActiveInHierarchy(bool active)
    {
        SetListedByTag(false);
        IsActiveInHierarchy = active;
        SetListedByTag(true);
    }

    internal void Detach(Component component) => _components.Remove(component);

    private static SceneObject Enter(SceneObject copy, Transform? parent)
    {
        if (parent is null)
        {
            copy.SetRootScene(SceneLoader.ActiveScene);
            Activation.Refresh(copy);
        }
        else
        {
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        return copy;
    }

    /// <summary>Makes room for this many components at once, for an object that is about to receive them.</summary>
    internal void ExpectComponents(int count)
    {
        if (_components.Capacity < count)
            _components.Capacity = count;
    }

    private void Attach(Component component)
    {
        component.AttachTo(this, Transform);
        _components.Add(component);
    }

    private void SetListedByTag(bool listed)
    {
        if (!IsActiveInHierarchy || _tag == Untagged)
            return;

        var tagged = World.Current.ActiveWithTag(_tag);
        if (listed)
            tagged.Add(this);
        else
            tagged.Remove(this);
    }
}
