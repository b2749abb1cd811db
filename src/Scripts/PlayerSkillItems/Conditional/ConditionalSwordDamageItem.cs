/// <summary>Adds to the sword's damage for the swings at which its condition holds.</summary>
public abstract class ConditionalSwordDamageItem : ConditionalMultiplierItem, IPrimaryAttackActivateRelatedItem
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    /// <summary>
    /// The entry keeps this swing's answer until the next swing judges it again.
    /// </summary>
    public void OnSwordTriggerActivated(Player player) =>
        player.DataContainer.PrimaryAttackData.ActivateConditionalMultiplier(Id, IsConditionMet(player));

    protected abstract bool IsConditionMet(Player player);

    /// <summary>
    /// Judges the condition at once, without waiting for a swing. An item whose condition only
    /// makes sense during a swing has to override this.
    /// </summary>
    protected override void OnEntrySet(Player player) => OnSwordTriggerActivated(player);

    /// <summary>
    /// A negative value becomes 0, so the entry cannot weaken the sword.
    /// </summary>
    protected override void SetEntry(PlayerDataContainer data) =>
        data.PrimaryAttackData.AddOrSetConditionalMultiplier(Id, MathF.Max(GetLevelValue(), 0f));

    protected override void RemoveEntry(PlayerDataContainer data) =>
        data.PrimaryAttackData.RemoveConditonalMultiplier(Id);
}
