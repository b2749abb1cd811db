/// <summary>Shuts a room's exits while its trap is sprung.</summary>
public sealed class RoomExitsBlocking : RoomBlocking
{
    protected override void OnEnable()
    {
        this.Listen<RoomExitsBlockingEvent>(_ => SetBlockingsActive(true));
        this.Listen<RoomExitsUnblockingEvent>(_ => SetBlockingsActive(false));
    }
}
