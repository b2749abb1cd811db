using Engine.Physics;

namespace Engine.Navigation;

/// <summary>A walkable region and its path finder with nothing carved out, which become ready on another thread.</summary>
internal sealed class BakedGround(Task<(Region Region, PathFinder Uncarved)> baking)
{
    /// <summary>Waits for the bake if it is still running; a fault in it is thrown here, on the main thread.</summary>
    public Region Region => baking.GetAwaiter().GetResult().Region;

    /// <inheritdoc cref="Region"/>
    public PathFinder Uncarved => baking.GetAwaiter().GetResult().Uncarved;

    public long LastUse { get; set; }

    /// <summary>Touches nothing but what it is given, as it runs beside the game.</summary>
    public static (Region, PathFinder) Bake(Func<Region> bake, float agentRadius)
    {
        var region = bake();
        return (region, new PathFinder(new FreeSpace(region.Grown(-agentRadius))));
    }
}
