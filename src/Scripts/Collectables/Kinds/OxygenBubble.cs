/// <summary>Restores oxygen, and waits until some is missing.</summary>
public sealed class OxygenBubble : PlayerCollectableFor<PlayerOxygen>
{
    [Authored] private int oxygenValue;

    protected override bool IsWantedBy(PlayerOxygen oxygen) => !oxygen.IsOxygenFull;

    protected override void GiveTo(PlayerOxygen oxygen) => oxygen.IncreaseCurrentOxygen(oxygenValue);
}
