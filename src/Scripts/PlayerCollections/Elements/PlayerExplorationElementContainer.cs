/// <summary>Every set of finds of the game.</summary>
public sealed class PlayerExplorationElementContainer : IDBasedAssetContainer<PlayerCollectionElement>;
