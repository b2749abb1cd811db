/// <summary>The herb shop has closed.</summary>
public sealed class HerbsShoppingEndedEvent : GameEvent;
