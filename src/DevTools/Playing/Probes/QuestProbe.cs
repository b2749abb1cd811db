/*
 * Turns a quest's saved record into one of four words, looking the record up afresh at each
 * reading. The same four constants fill Values, so the words offered and the words returned cannot
 * drift apart.
 */
using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>How far the player has come with a quest: none, started, accomplished or completed.</summary>
internal sealed class QuestProbe : IProbe
{
    private const string None = "none";
    private const string Started = "started";
    private const string Accomplished = "accomplished";
    private const string Completed = "completed";

    public string Usage => "quest ID";

    public IReadOnlyDictionary<string, string> Values { get; } = new[] { None, Started, Accomplished, Completed }
        .ToDictionary(name => name);

    public Func<GameSession, object?> Parse(Words words)
    {
        var id = words.Next("the quest");
        // The order matters: completion wins over the other flags, and IsAccomplished is asked
        // only of a started quest. A missing record matches neither pattern and gives "none".
        return _ => ServiceLocator.GetService<QuestTrackingManager>().GetQuestData(id) switch
        {
            { HasCompleted: true } => Completed,
            { HasStarted: true } record => record.IsAccomplished() ? Accomplished : Started,
            _ => None,
        };
    }
}
