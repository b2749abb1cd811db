/// <summary>The spell shop opens.</summary>
public sealed class MagicSpellShoppingStartedEvent : GameEvent;
