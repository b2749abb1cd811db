using DevTools.Playing.Probes;

namespace DevTools.Playing.Steps;

/// <summary>Plays on, with whatever is held, until something is so.</summary>
internal sealed class UntilStep : IPlayStep
{
    public string Usage => "until CONDITION [within SECONDS]";

    public Action<GameSession> Parse(Words words)
    {
        var limit = words.TimeLimit();
        var condition = Condition.Parse(words);
        return game => game.RunUntil(() => condition.Holds(game), limit, () => condition.Found(game));
    }
}
