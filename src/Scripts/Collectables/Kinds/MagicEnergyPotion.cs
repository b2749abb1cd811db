/// <summary>Restores magic energy, and waits until some is missing.</summary>
public sealed class MagicEnergyPotion : PlayerCollectableFor<PlayerMagicEnergy>
{
    [Authored] private int magicEneryValue;

    protected override bool IsWantedBy(PlayerMagicEnergy energy) => !energy.IsMagicEnergyFull;

    protected override void GiveTo(PlayerMagicEnergy energy) => energy.UseMagicEnergyPotion(magicEneryValue);
}
