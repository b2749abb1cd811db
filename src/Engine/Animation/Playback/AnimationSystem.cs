namespace Engine.Animation;

/// <summary>Advances every enabled animator and timeline, in the order in which they were enabled.</summary>
internal sealed class AnimationSystem
{
    private readonly List<ClipPlayer> _players = [];

    public void SetListed(ClipPlayer player, bool listed)
    {
        if (listed)
            _players.Add(player);
        else
            _players.Remove(player);
    }

    public void Run()
    {
        // Events may enable and disable players.
        using var players = ScratchList<ClipPlayer>.Rent();
        players.Items.AddRange(_players);
        foreach (var player in players.Items)
        {
            try
            {
                if (player.IsActiveAndEnabled)
                    player.Advance(player.UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, player);
            }
        }
    }
}
