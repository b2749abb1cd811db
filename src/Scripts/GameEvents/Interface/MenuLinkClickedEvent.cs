/// <summary>A link of the about page was opened.</summary>
public sealed class MenuLinkClickedEvent(string linkKey) : GameEvent
{
    public string LinkKey => linkKey;
}
