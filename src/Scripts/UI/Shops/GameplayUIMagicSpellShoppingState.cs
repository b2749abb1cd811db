/// <summary>The spell shop.</summary>
public sealed class GameplayUIMagicSpellShoppingState : GameplayUISubState;
