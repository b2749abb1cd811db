/// <summary>A component beside a collectable that reacts when it is made ready for another use.</summary>
public interface ICollectableResetHandler
{
    void OnCollectibleReset(PlayerCollectable collectible);
}
