/// <summary>Shows what a health potion gave.</summary>
public sealed class PlayerHealthTextFx : TextBasedFx
{
    protected override void OnEnable() => GetComponent<PlayerHealth>()?.HealthPotionUsed += PlayFx;

    protected override void OnDisable() => GetComponent<PlayerHealth>()?.HealthPotionUsed -= PlayFx;
}
