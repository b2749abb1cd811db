/// <summary>Makes spells cheaper while health is full.</summary>
public sealed class MagicEnergyCostDecreaseItem : ConditionalMultiplierItem, IHealthRelatedItem
{
    [Authored] private float _defaultDecreamentMult;

    protected override float FirstLevelValue => _defaultDecreamentMult;

    /// <summary>
    /// Runs when health or its maximum changes, so the entry is already up to date when the cost of
    /// a spell is worked out.
    /// </summary>
    public void OnHealthPropertyChanged(Player player) =>
        player.DataContainer.SecondaryAttackData.ActivateConditionalMultiplier(Id, player.Health.IsHealthFull());

    /// <summary>
    /// Health may be full when the charm is added, and no change would then come to switch the new
    /// entry on.
    /// </summary>
    protected override void OnEntrySet(Player player) => OnHealthPropertyChanged(player);

    protected override void SetEntry(PlayerDataContainer data) =>
        data.SecondaryAttackData.AddOrSetConditionalMultiplier(Id, GetLevelValue());

    protected override void RemoveEntry(PlayerDataContainer data) =>
        data.SecondaryAttackData.RemoveConditonalMultiplier(Id);
}
