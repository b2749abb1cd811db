using System.Diagnostics.CodeAnalysis;

namespace Orvex.ObjectPool;

/// <summary>The service that hands out and takes back short-lived objects, with one pool per template.</summary>
public sealed class PoolManager : Behaviour
{
    private readonly Dictionary<Template, Pool> availablePools = [];

    /// <summary>Makes a pool ahead of its first use; nothing happens if the template has one.</summary>
    public void CreatePool(Template? template, int poolCount = 1)
    {
        if (template is not null && !availablePools.ContainsKey(template))
        {
            availablePools.Add(template, new Pool(template, Transform));
            ExpandPool(template, poolCount);
        }
    }

    public void ExpandPool(Template template, int amount) =>
        availablePools.GetValueOrDefault(template)?.CreatePool(Math.Max(amount, 1));

    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? GetObjectFromPool(Template? template, Vector3 position, Rotation rotation = default)
    {
        if (template is null)
            return null;

        CreatePool(template);
        return availablePools[template].GetObjectFromPool(position, rotation);
    }

    /// <summary>An object that no pool knows is destroyed instead.</summary>
    public void ReturnObjectToPool(SceneObject pooledObject)
    {
        if (pooledObject.GetComponent<PooledObjectTracker>()?.Template is { } template
            && availablePools.TryGetValue(template, out var pool))
            pool.ReturnObjectToPool(pooledObject);
        else
            pooledObject.Destroy();
    }

    public void ReturnAllObjectsInPool(Template template) =>
        availablePools.GetValueOrDefault(template)?.ReturnAllActiveObjectsToPool();

    public void ReturnAllObjectsInAllPools()
    {
        // A returning object may leave an effect behind, and so add a pool.
        foreach (var pool in availablePools.Values.ToArray())
            pool.ReturnAllActiveObjectsToPool();
    }

    /// <summary>Takes everything back and destroys all pools with their instances.</summary>
    public void CleanUpManager()
    {
        ReturnAllObjectsInAllPools();
        availablePools.Clear();
        foreach (var poolRoot in Transform.Children.ToArray())
            poolRoot.SceneObject.Destroy();
    }
}
