/// <summary>A charm that is told of a blow before the hurt multiplier is applied to it.</summary>
public interface IRawDamagePreProcessRelatedItem
{
    void OnPreProcessRawDamage(Player player, DamageData damageData);
}
