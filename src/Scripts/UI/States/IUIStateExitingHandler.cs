/// <summary>A widget that wants to know when its page is left.</summary>
public interface IUIStateExitingHandler
{
    void OnExitState();
}
