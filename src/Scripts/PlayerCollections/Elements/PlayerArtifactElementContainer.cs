/// <summary>Every artifact of the game.</summary>
public sealed class PlayerArtifactElementContainer : IDBasedAssetContainer<PlayerCollectionElement>;
