/// <summary>The player sat down at a rest point.</summary>
public sealed class PlayerEnterRestingEvent : GameEvent;
