/// <summary>The herb shop opens.</summary>
public sealed class HerbsShoppingStartedEvent : GameEvent;
