/// <summary>A component beside a collectable that reacts when it is spawned.</summary>
public interface ICollectableInitHandler
{
    void OnCollectibleInit(PlayerCollectable collectible);
}
