/*
 * Sums frame time and collects the distinct rooms and player states seen over all stints of a
 * soak, which reads Seconds to decide when to stop.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;

namespace DevTools.Soaking;

/// <summary>How much of the game a soak has seen, so that a clean run can be told from an idle one.</summary>
public sealed class SoakTally
{
    private readonly HashSet<string> _rooms = [];
    private readonly HashSet<Type> _states = [];
    private bool _wasDead;
    private bool _wasPaused;

    public double Seconds { get; private set; }

    public int Stints { get; internal set; }

    public int Deaths { get; private set; }

    public int Pauses { get; private set; }

    public int States => _states.Count;

    public override string ToString() =>
        $"seconds={(int)Seconds} stints={Stints} rooms={_rooms.Count} states={States} deaths={Deaths} pauses={Pauses}";

    internal void Count(GameSession game)
    {
        // Added before the check for a player, so frames without one still bring the soak nearer
        // its end.
        Seconds += game.FrameTime;
        if (PlayerView.Current?.Player is not { CurrentState: { } state } player)
            return;

        _rooms.Add(SceneLoader.ActiveScene.Name);
        _states.Add(state.GetType());

        var isPaused = Time.Scale == 0f;
        // Only the change from the last frame with a player counts: a pause held for 40 frames
        // adds 1.
        Deaths += player.IsDead && !_wasDead ? 1 : 0;
        Pauses += isPaused && !_wasPaused ? 1 : 0;
        (_wasDead, _wasPaused) = (player.IsDead, isPaused);
    }
}
