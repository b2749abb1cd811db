/// <summary>Marks the tile of a layout in which a quest is given.</summary>
public sealed class RoomQuest : Behaviour
{
    [Authored] public Quest? Quest { get; private set; }
}
