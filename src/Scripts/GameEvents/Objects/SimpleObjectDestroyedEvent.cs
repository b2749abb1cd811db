/// <summary>A pot or its like was smashed.</summary>
public sealed class SimpleObjectDestroyedEvent : GameEvent;
