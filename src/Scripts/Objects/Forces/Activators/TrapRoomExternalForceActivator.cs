/// <summary>Blows while a trap holds the room shut.</summary>
public sealed class TrapRoomExternalForceActivator : ExternalForceActivator
{
    protected override void OnEnable() => BlowBetween<RoomExitsBlockingEvent, RoomExitsUnblockingEvent>();
}
