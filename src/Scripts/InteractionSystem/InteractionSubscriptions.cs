/// <summary>Listens to an interaction area for as long as the listener is enabled.</summary>
public static class InteractionSubscriptions
{
    public static void ListenToInteraction(this Behaviour owner, InteractionArea area, Action<Player> started)
    {
        area.InteractionStarted += started;
        owner.WhenDisabled(added => area.InteractionStarted -= added, started);
    }

    /// <summary>Also hears each interaction end and each offer of the area, as <see cref="ListenToOffers"/> does.</summary>
    public static void ListenToInteraction(
        this Behaviour owner, InteractionArea area, Action<Player> started, Action finished, Action<bool> offered)
    {
        owner.ListenToInteraction(area, started);
        owner.ListenToOffers(area, finished, offered);
    }

    /// <summary>
    /// Hears each interaction end, and each offer of the area: when the player comes within reach or it is offered
    /// again, with whether all its conditions hold, which is what a prompt is chosen by. For a prompt whose area
    /// another component answers.
    /// </summary>
    public static void ListenToOffers(this Behaviour owner, InteractionArea area, Action finished, Action<bool> offered)
    {
        area.InteractionFinished += finished;
        owner.WhenDisabled(added => area.InteractionFinished -= added, finished);
        area.Entered += offered;
        area.Reactivated += offered;
        owner.WhenDisabled(
            added =>
            {
                area.Entered -= added;
                area.Reactivated -= added;
            },
            offered);
    }
}
