using DevTools.Playing.Probes;

namespace DevTools.Playing.Steps;

/// <summary>Fails the script unless something is so right now.</summary>
internal sealed class ExpectStep : IPlayStep
{
    public string Usage => "expect CONDITION";

    public Action<GameSession> Parse(Words words)
    {
        var condition = Condition.Parse(words);
        return game =>
        {
            if (!condition.Holds(game))
                throw new PlayFailure(condition.Found(game));
        };
    }
}
