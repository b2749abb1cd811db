/// <summary>The plain view of play.</summary>
public sealed class GameplayUIDefaultState : GameplayUISubState
{
    protected override bool IsBlackPanelVisible() => false;
}
