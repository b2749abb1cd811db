/// <summary>A component beside a collectable that reacts once it is known whether the saved game has it.</summary>
public interface ICollectibleFetchHandler
{
    void OnCollectibleFetch(PlayerCollectable collectible, bool hasSaved);
}
