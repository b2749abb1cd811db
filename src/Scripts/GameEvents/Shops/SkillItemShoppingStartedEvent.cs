/// <summary>The charm shop opens.</summary>
public sealed class SkillItemShoppingStartedEvent : GameEvent;
