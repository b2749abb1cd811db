/// <summary>Play begins at a save point; the hint on lost experience may be due.</summary>
public sealed class PlayerSpawnedAtSavePointEvent(bool showAfterDeathInfo) : GameEvent
{
    public bool ShowAfterDeathInfo => showAfterDeathInfo;
}
