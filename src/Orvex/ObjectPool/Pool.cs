namespace Orvex.ObjectPool;

/// <summary>The instances of one template. It grows on demand and never shrinks.</summary>
public sealed class Pool
{
    private readonly Template template;
    private readonly Transform rootTransform;
    private readonly Stack<SceneObject> pool = [];
    private readonly List<SceneObject> activeMembers = [];

    public Pool(Template template, Transform manager)
    {
        this.template = template;
        rootTransform = manager.CreateChild(template.Name);
    }

    /// <summary>Adds that many idle instances.</summary>
    public void CreatePool(int count)
    {
        for (var i = 0; i < count; i++)
            CreatePoolObject();
    }

    public SceneObject GetObjectFromPool(Vector3 position, Rotation rotation)
    {
        // An instance that was given another parent has gone with that parent's scene.
        while (pool.TryPeek(out var idle) && !idle.Exists())
            pool.Pop();
        if (pool.Count == 0)
            CreatePoolObject();

        var instance = pool.Pop();
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;

        // Listed before its hooks run, since one of them may hand it straight back.
        activeMembers.Add(instance);
        instance.SetActive(true);
        Notify(instance, static part => part.PostInstantiateObject());
        return instance;
    }

    /// <summary>Does nothing for an instance that is idle already.</summary>
    public void ReturnObjectToPool(SceneObject instance)
    {
        if (!activeMembers.Remove(instance) || !instance.Exists())
            return;

        Notify(instance, static part => part.PreReturnObjectToPool());
        Park(instance);
    }

    /// <summary>The instances go back last out, first in.</summary>
    public void ReturnAllActiveObjectsToPool()
    {
        while (activeMembers is [.., var last])
            ReturnObjectToPool(last);
    }

    // The list is borrowed for each call because a notice may take from or return to this very pool.
    private static void Notify(SceneObject instance, Action<IPooledObject> notice)
    {
        using var parts = ScratchList<IPooledObject>.Rent();
        instance.GetComponentsInChildren(parts.Items);
        foreach (var part in parts.Items)
            notice(part);
    }

    private void CreatePoolObject()
    {
        var instance = template.Instantiate(rootTransform);
        instance.Name = template.Name;
        var tracker =
            instance.GetComponentInChildren<PooledObjectTracker>() ?? instance.AddComponent<PooledObjectTracker>();
        tracker.Template = template;
        Park(instance);
    }

    private void Park(SceneObject instance)
    {
        instance.SetActive(false);
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.Rotation = Rotation.Identity;
        pool.Push(instance);
    }
}
