/// <summary>Every spell of the game.</summary>
public sealed class PlayerMagicSpellContainer : IDBasedAssetContainer<PlayerMagicSpell>;
