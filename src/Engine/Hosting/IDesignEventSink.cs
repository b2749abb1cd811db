namespace Engine.Hosting;

/// <summary>
/// Where the game's design events go: what the player did, as an id of colon-separated words and perhaps a number.
/// Sending never blocks and never fails the caller; whatever goes wrong on the way is the sink's own business.
/// </summary>
public interface IDesignEventSink
{
    void Send(string id, float? value);
}
