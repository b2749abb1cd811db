/// <summary>A charm that is told after the player has been hurt.</summary>
public interface IReceivingDamageRelatedItem
{
    void OnDamageReceived(Player player, DamageData damageData);
}
