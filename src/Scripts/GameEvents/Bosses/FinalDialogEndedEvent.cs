/// <summary>The last boss has said its last words.</summary>
public sealed class FinalDialogEndedEvent : GameEvent;
