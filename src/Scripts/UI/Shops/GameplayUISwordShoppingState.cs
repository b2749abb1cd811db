/// <summary>The smith's shop.</summary>
public sealed class GameplayUISwordShoppingState : GameplayUISubState;
