/// <summary>Takes every copy of an element from the player in exchange for the pickup beside it.</summary>
public sealed class CollectionElementRemover : Component, ICollectableCollectHandler
{
    [Authored] private PlayerCollectionElement? _elementToRemove;

    public void OnCollect(PlayerCollectable collectible) =>
        collectible.FindOnPlayer<PlayerCollection>()?.RemoveElement(_elementToRemove, null, true);
}
