/// <summary>A pooled item that goes back to its pool when it is vaporized.</summary>
public sealed class PooledItemVaporize : VaporizeObject
{
    protected override void OnVaporized() => Pools.Return(SceneObject);
}
