/// <summary>The herb shop.</summary>
public sealed class GameplayUIMagicalHerbsShoppingState : GameplayUISubState;
