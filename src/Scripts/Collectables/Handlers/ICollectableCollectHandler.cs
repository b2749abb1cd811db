/// <summary>A component beside a collectable that reacts when it is picked up.</summary>
public interface ICollectableCollectHandler
{
    void OnCollect(PlayerCollectable collectible);
}
