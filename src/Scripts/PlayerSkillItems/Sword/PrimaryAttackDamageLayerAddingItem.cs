/// <summary>Lets the sword damage one more layer.</summary>
public sealed class PrimaryAttackDamageLayerAddingItem : PlayerSkillItem
{
    [Authored] private DamageLayer damageLayer = null!;

    /// <summary>
    /// Adding a layer that the sword already targets leaves its list as it is, so the list gains no
    /// duplicates.
    /// </summary>
    public override void OnAdded(Player player) => player.PrimaryAttack.AddTargetDamageLayer(damageLayer);

    public override void OnRemoved(Player player) => player.PrimaryAttack.RemoveTargetDamageLayer(damageLayer);
}
