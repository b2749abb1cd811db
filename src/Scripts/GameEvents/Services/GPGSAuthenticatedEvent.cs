/// <summary>The game services have signed the player in.</summary>
public sealed class GPGSAuthenticatedEvent : GameEvent;
