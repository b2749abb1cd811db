/// <summary>A charm that is told of each cast, once it is paid for.</summary>
public interface ISecondaryAttackRelatedItem
{
    void OnMagicSpellPerforming(Player player);
}
