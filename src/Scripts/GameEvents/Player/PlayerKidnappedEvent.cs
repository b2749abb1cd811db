/// <summary>The player is carried off to the cursed place.</summary>
public sealed class PlayerKidnappedEvent(PlayerKidnapping data) : GameEvent
{
    public PlayerKidnapping Data => data;
}
