/// <summary>A charm that adds its level's value to one bonus of the player for as long as it is worn.</summary>
public abstract class RecordModifierItem<T> : PlayerEnhancableSkillItem<T>
    where T : struct
{
    public override void OnAdded(Player player) => Apply(player.DataContainer, GetLevelValue());

    public override void OnRemoved(Player player) => TakeBack(player.DataContainer, GetLevelValue());

    public override void OnUpdate(Player player)
    {
        TakeBack(player.DataContainer, GetPreviousLevelValue());
        OnAdded(player);
    }

    protected abstract void Apply(PlayerDataContainer data, T value);

    protected abstract void TakeBack(PlayerDataContainer data, T value);
}
