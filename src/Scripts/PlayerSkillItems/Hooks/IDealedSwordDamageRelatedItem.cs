/// <summary>A charm that is told of each target that the sword wounds.</summary>
public interface IDealedSwordDamageRelatedItem
{
    void OnSwordDamageDealed(Player player, DamageData damageData);
}
