/// <summary>The experience that the player left behind at their last death.</summary>
public sealed class XpRestoreItem : PlayerCollectableFor<PlayerXpDropOnDeath>
{
    protected override void GiveTo(PlayerXpDropOnDeath xpDropOnDeath) => xpDropOnDeath.RestoreXp();
}
