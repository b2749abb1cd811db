/// <summary>A cracked wall gave way.</summary>
public sealed class BreakableWallDestroyedEvent(BreakableWall breakableWall) : GameEvent
{
    public BreakableWall BreakableWall => breakableWall;
}
