/// <summary>A save could not be written, as on a full disk or a folder that may not be written to; the files keep the save before.</summary>
public sealed class GameSaveFailedEvent : GameEvent;
