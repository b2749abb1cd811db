/*
 * Fetches the PoolManager from the ServiceLocator on each call and hands the request on, so no
 * reference is held here between calls.
 */
using System.Diagnostics.CodeAnalysis;
using Orvex.ObjectPool;

/// <summary>Shorthands for the <see cref="PoolManager"/> service.</summary>
public static class Pools
{
    /// <summary>
    /// A null template gives null without asking for the service, so callers can pass an optional
    /// effect unchecked.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Take(Template? template, Vector3 position, Rotation rotation = default) =>
        template is null
            ? null
            : ServiceLocator.GetService<PoolManager>().GetObjectFromPool(template, position, rotation);

    public static void Return(SceneObject instance) =>
        ServiceLocator.GetService<PoolManager>().ReturnObjectToPool(instance);
}
