/// <summary>Takes a share off the blows that meet its condition. Each is judged just before it is applied.</summary>
public abstract class ConditionalHurtItem : ConditionalMultiplierItem, IRawDamagePreProcessRelatedItem
{
    [Authored] private float _reduceMultiplier;

    protected override float FirstLevelValue => _reduceMultiplier;

    /// <summary>
    /// Each blow switches the entry on or off, so the answer for one blow does not linger into the
    /// next.
    /// </summary>
    public void OnPreProcessRawDamage(Player player, DamageData damageData) =>
        player.DataContainer.HurtData.ActivateConditionalMultiplier(Id, IsConditionMet(player, damageData.DamageType));

    protected abstract bool IsConditionMet(Player player, DamageType? damageType);

    /// <summary>
    /// The condition needs a blow to judge, so the entry stays off until one comes.
    /// </summary>
    protected override void OnEntrySet(Player player) =>
        player.DataContainer.HurtData.ActivateConditionalMultiplier(Id, false);

    /// <summary>
    /// The share is authored as positive and negated here: 0.2 is entered as -0.2.
    /// </summary>
    protected override void SetEntry(PlayerDataContainer data) =>
        data.HurtData.AddOrSetConditionalMultiplier(Id, -GetLevelValue());

    protected override void RemoveEntry(PlayerDataContainer data) => data.HurtData.RemoveCondiitonalMultiplier(Id);
}
