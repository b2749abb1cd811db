/// <summary>Halves the cost of spells, and doubles the damage that the player takes.</summary>
public sealed class MagicEnergyAndDamageTakenDealingItem : PlayerSkillItem, IRawDamagePreProcessRelatedItem
{
    private const float _magicEnergyReduce = 0.5f;
    /// <summary>
    /// Added on top of the normal 1, which makes the damage double.
    /// </summary>
    private const float _damageTakenAdditiveMultiplier = 1f;

    [Authored] private DamageType[] excludedDamageTypes = [];

    public override void OnAdded(Player player)
    {
        var data = player.DataContainer;
        // This change carries no id, unlike the hurt entry, so each OnAdded needs exactly one
        // OnRemoved to take the same amount back.
        data.SecondaryAttackData.IncreaseMagicEnergyDecrementMultiplier(_magicEnergyReduce);
        data.HurtData.AddOrSetConditionalMultiplier(Id, _damageTakenAdditiveMultiplier);
        // Stays off until a blow arrives whose type can be checked.
        data.HurtData.ActivateConditionalMultiplier(Id, false);
    }

    public override void OnRemoved(Player player)
    {
        player.DataContainer.SecondaryAttackData.DecreaseMagicEnergyDecrementMultipler(_magicEnergyReduce);
        player.DataContainer.HurtData.RemoveCondiitonalMultiplier(Id);
    }

    /// <summary>
    /// IndexOf gives -1 for a type that is not listed, so with an empty list every blow is doubled.
    /// </summary>
    public void OnPreProcessRawDamage(Player player, DamageData damageData) =>
        player.DataContainer.HurtData.ActivateConditionalMultiplier(
            Id, Array.IndexOf(excludedDamageTypes, damageData.DamageType) < 0);
}
