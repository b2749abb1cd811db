/// <summary>Now and then makes a spell much stronger. The chance grows with every cast that misses it.</summary>
public sealed class MagicDamageChanceBasedIncreaseItem : ConditionalMultiplierItem, ISecondaryAttackRelatedItem
{
    [Authored] private float _damageMultiplier = 1f;
    [Authored] private float _chance = 0.05f;

    protected override float FirstLevelValue => MathF.Max(_damageMultiplier, 1f);

    /// <summary>
    /// Each cast draws again and overwrites the last result, so a lucky cast does not strengthen
    /// the next one. The draw comes before the spell reads its damage, so it counts for this very
    /// cast.
    /// </summary>
    public void OnMagicSpellPerforming(Player player) =>
        player.DataContainer.SecondaryAttackData.ActivateConditionalDamageMultiplier(
            Id, ServiceLocator.GetService<ProbabilityManager>().ProbabilityCheck(Id, _chance));

    /// <summary>
    /// Uses the methods with Damage in their names; the similar ones without it, on the same
    /// record, serve the cost of spells.
    /// </summary>
    protected override void SetEntry(PlayerDataContainer data) =>
        data.SecondaryAttackData.AddOrSetConditionalDamageMultiplier(Id, GetLevelValue());

    protected override void RemoveEntry(PlayerDataContainer data) =>
        data.SecondaryAttackData.RemoveConditonalDamageMultiplier(Id);
}
