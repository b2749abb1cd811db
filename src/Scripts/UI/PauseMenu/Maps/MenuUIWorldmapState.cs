/// <summary>The map of the valley, from which the player travels.</summary>
public sealed class MenuUIWorldmapState : MenuUISubState
{
    public override bool IsCurrentStateClosable() => false;
}
