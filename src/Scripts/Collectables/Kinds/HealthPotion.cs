/// <summary>Restores health, and waits until some is missing.</summary>
public sealed class HealthPotion : PlayerCollectableFor<PlayerHealth>
{
    [Authored] private int healthValue;

    protected override bool IsWantedBy(PlayerHealth health) => !health.IsHealthFull();

    protected override void GiveTo(PlayerHealth health) => health.UseHealingPotion(healthValue);
}
