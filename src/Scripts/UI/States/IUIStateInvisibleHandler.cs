/// <summary>A widget that wants to know when its page has faded out.</summary>
public interface IUIStateInvisibleHandler
{
    void OnStateIsInvisible();
}
