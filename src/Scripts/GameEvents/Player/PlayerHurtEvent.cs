/// <summary>The player took a blow and survived.</summary>
public sealed class PlayerHurtEvent(Player player) : GameEvent
{
    public Player Player => player;
}
