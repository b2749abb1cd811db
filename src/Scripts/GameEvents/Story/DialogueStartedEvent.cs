/// <summary>A conversation begins.</summary>
public sealed class DialogueStartedEvent(Conversation? conversation) : GameEvent
{
    /// <summary>
    /// May be null, so a listener must check it before use.
    /// </summary>
    public Conversation? Conversation => conversation;
}
