/// <summary>Strengthens one kind of potion while health is low.</summary>
public abstract class LowHealthPotionItem : ConditionalMultiplierItem, IHealthRelatedItem
{
    [Authored] private float _defaultMultiplier;
    [Authored] private float _healthPercentageThreshold = 0.5f;

    protected override float FirstLevelValue => _defaultMultiplier;

    /// <summary>
    /// The limit itself counts as low: at 0.5 and a maximum of 100, the entry is on from 50 down.
    /// </summary>
    public void OnHealthPropertyChanged(Player player) => GetRecord(player.DataContainer).ActivateConditionalMultiplier(
        Id, player.Health.CurrentHealth <= _healthPercentageThreshold * player.Health.MaxHealth);

    /// <summary>
    /// Chooses which potion gains, by the record that holds the entry. The condition looks at
    /// health in either case.
    /// </summary>
    protected abstract PlayerVitalData GetRecord(PlayerDataContainer data);

    /// <summary>
    /// Health may be low already, and no change need come before the next potion to switch the new
    /// entry on.
    /// </summary>
    protected override void OnEntrySet(Player player) => OnHealthPropertyChanged(player);

    protected override void SetEntry(PlayerDataContainer data) =>
        GetRecord(data).AddOrSetConditionalMultiplier(Id, GetLevelValue());

    protected override void RemoveEntry(PlayerDataContainer data) => GetRecord(data).RemoveCondiitonalMultiplier(Id);
}
