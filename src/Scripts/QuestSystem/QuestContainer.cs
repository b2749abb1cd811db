/// <summary>Every quest of the game.</summary>
public sealed class QuestContainer : IDBasedAssetContainer<Quest>;
