/// <summary>The last wave of a trap was beaten.</summary>
public sealed class RoomTrapCompletedEvent(RoomTrap roomTrap) : GameEvent
{
    public RoomTrap RoomTrap => roomTrap;
}
