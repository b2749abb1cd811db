/// <summary>Makes magic potions restore more.</summary>
public sealed class MagicEnergyPotionAmountIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.MagicEnergyData.IncreasePotionMultipler(value);

    /// <summary>
    /// Also runs when abilities are disabled while the charm stays worn; Apply then adds the value
    /// again once they return, at the level held by then.
    /// </summary>
    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.MagicEnergyData.DecreasePotionMultiplier(value);
}
