/// <summary>A charm that keeps one switchable entry, under its id, in one of the player's lists of multipliers.</summary>
public abstract class ConditionalMultiplierItem : PlayerEnhancableSkillItem<float>
{
    public override void OnAdded(Player player)
    {
        SetEntry(player.DataContainer);
        OnEntrySet(player);
    }

    public override void OnUpdate(Player player) => OnAdded(player);

    public override void OnRemoved(Player player) => RemoveEntry(player.DataContainer);

    protected abstract void SetEntry(PlayerDataContainer data);

    protected abstract void RemoveEntry(PlayerDataContainer data);

    /// <summary>Switches the entry as it should stand until the charm's next moment. A new one is off.</summary>
    protected virtual void OnEntrySet(Player player)
    {
    }
}
