/// <summary>A charm that is told of each swing, as the blade starts to cut.</summary>
public interface IPrimaryAttackActivateRelatedItem
{
    void OnSwordTriggerActivated(Player player);
}
