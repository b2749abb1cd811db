/// <summary>A page that is reached from the system page, and goes back to it.</summary>
public abstract class MenuUISystemSubPage : MenuUISubState
{
    public override bool IsCurrentStateClosable() => false;

    public override void OnBackButtonPressed() => ChangeWhenSafe(menuUIState.SystemState);
}
