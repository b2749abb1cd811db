/// <summary>The tiles of one kind in one room.</summary>
public abstract class MinimapUITileContainer(string roomName)
{
    [Authored] public string RoomName { get; private set; } = roomName;
}
