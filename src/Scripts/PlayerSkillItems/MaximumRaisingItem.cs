/// <summary>A charm that raises the maximum of a bar.</summary>
public abstract class MaximumRaisingItem : RecordModifierItem<int>
{
    // Taking the old value back first would cut a full bar down to the lower maximum.
    public override void OnUpdate(Player player) =>
        Apply(player.DataContainer, GetLevelValue() - GetPreviousLevelValue());
}
