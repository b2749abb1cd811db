/// <summary>What health and magic energy have in common: a maximum with a bonus, and potions that refill.</summary>
public abstract class PlayerVitalData
{
    private readonly IdBasedConditionalValue _conditionalPotionMultiplier = new();
    private float? _potionMultiplier;

    /// <summary>The maximum with its bonus.</summary>
    public abstract int GetTotalMaxHealth();

    public float GetPotionMultiplier() => 1f + (_potionMultiplier ?? 0f) + _conditionalPotionMultiplier.GetTotalValue();

    public void IncreasePotionMultipler(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _potionMultiplier, multiplier);

    public void DecreasePotionMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _potionMultiplier, multiplier);

    public void AddOrSetConditionalMultiplier(string id, float value) =>
        _conditionalPotionMultiplier.AddOrSetConditionalValue(id, value);

    public void RemoveCondiitonalMultiplier(string id) => _conditionalPotionMultiplier.RemoveConditonalValue(id);

    public void ActivateConditionalMultiplier(string id, bool value) =>
        _conditionalPotionMultiplier.SetConditionalValueState(id, value);
}
