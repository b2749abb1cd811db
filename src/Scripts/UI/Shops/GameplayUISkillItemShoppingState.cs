/// <summary>The charm shop.</summary>
public sealed class GameplayUISkillItemShoppingState : GameplayUISubState;
