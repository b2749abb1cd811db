/// <summary>A widget that wants to know when its page is entered.</summary>
public interface IUIStateEnteringHandler
{
    void OnEnterState();
}
