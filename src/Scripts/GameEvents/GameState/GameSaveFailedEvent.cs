using Engine.Storage;

/// <summary>A save could not be written; the files keep the save before.</summary>
/// <param name="cause">
/// What asked for the save: a rest, a room that saves on entering, a death or a cinematic; nothing for a quit.
/// </param>
public sealed class GameSaveFailedEvent(GameEvent? cause, WriteFault fault) : GameEvent
{
    public GameEvent? Cause => cause;

    /// <summary>Why, as far as the folder tells.</summary>
    public WriteFault Fault => fault;
}
