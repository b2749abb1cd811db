/// <summary>Every resource of the game.</summary>
public sealed class PlayerResourcesElementContainer : IDBasedAssetContainer<PlayerCollectionElement>;
