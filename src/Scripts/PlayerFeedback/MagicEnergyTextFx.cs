/// <summary>Shows what a magic potion gave.</summary>
public sealed class MagicEnergyTextFx : TextBasedFx
{
    protected override void OnEnable() => GetComponent<PlayerMagicEnergy>()?.MagicPotionUsed += PlayFx;

    protected override void OnDisable() => GetComponent<PlayerMagicEnergy>()?.MagicPotionUsed -= PlayFx;
}
