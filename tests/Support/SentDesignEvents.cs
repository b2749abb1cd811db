using Engine.Hosting;

namespace Support;

/// <summary>Keeps every design event that the game sends, in order.</summary>
public sealed class SentDesignEvents : IDesignEventSink
{
    public List<(string Id, float? Value)> All { get; } = [];

    public void Send(string id, float? value) => All.Add((id, value));

    /// <summary>The events whose id begins so.</summary>
    public List<(string Id, float? Value)> Starting(string prefix) => All.FindAll(sent => sent.Id.StartsWith(prefix, StringComparison.Ordinal));
}
