/// <summary>The map of the present location.</summary>
public sealed class MenuUIMinimapState : MenuUISubState
{
    public override bool IsCurrentStateClosable() => true;
}
