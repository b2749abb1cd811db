/// <summary>Listens to an interaction area for as long as the listener is enabled.</summary>
public static class InteractionSubscriptions
{
    public static void ListenToInteraction(this Behaviour owner, InteractionArea area, Action<Player> started)
    {
        area.InteractionStarted += started;
        owner.WhenDisabled(added => area.InteractionStarted -= added, started);
    }
}
