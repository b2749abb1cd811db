/// <summary>A herb saves the player from a lethal blow.</summary>
public sealed class PlayerAutoHealingEvent(PlayerAutoHealingData autoHealingData) : GameEvent
{
    public PlayerAutoHealingData AutoHealingData => autoHealingData;
}
