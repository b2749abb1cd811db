/// <summary>The spell shop has closed.</summary>
public sealed class MagicSpellShoppingEndedEvent : GameEvent;
