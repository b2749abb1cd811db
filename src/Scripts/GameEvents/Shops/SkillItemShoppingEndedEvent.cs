/// <summary>The charm shop has closed.</summary>
public sealed class SkillItemShoppingEndedEvent : GameEvent;
