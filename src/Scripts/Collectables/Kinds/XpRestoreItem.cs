/// <summary>The experience that the player left behind at their last death.</summary>
public sealed class XpRestoreItem : PlayerCollectable
{
    private PlayerXpDropOnDeath? XpDropOnDeath => PlayerObject?.GetComponentInParent<PlayerXpDropOnDeath>();

    protected override void OnStart()
    {
        base.OnStart();
        AddCollectCondition(() => XpDropOnDeath is not null);
    }

    protected override void OnCollect() => XpDropOnDeath?.RestoreXp();
}
