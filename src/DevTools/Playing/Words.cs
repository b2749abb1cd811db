using System.Globalization;
using Engine.Assets;

namespace DevTools.Playing;

/// <summary>The words of one line of a play script, read from left to right. Its faults name the line.</summary>
internal sealed class Words(SourceLine line, IEnumerable<string> words)
{
    private readonly List<string> _left = [.. words];

    public SourceLine Line => line;

    public bool AtEnd => _left.Count == 0;

    public string? Peek => _left.FirstOrDefault();

    public string Rest => string.Join(' ', _left);

    public string Next(string expected)
    {
        var word = Peek ?? throw line.Error($"{expected} is missing");
        _left.RemoveAt(0);
        return word;
    }

    public float Number(string expected)
    {
        var word = Next(expected);
        return float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw line.Error($"{expected} must be a number, not '{word}'");
    }

    public Vector2 Place() => new(Number("x"), Number("y"));

    /// <summary>Reads a certain word if it comes next.</summary>
    public bool Skip(string word) => Peek == word && _left.Remove(word);

    public string TakeRest()
    {
        var rest = Rest;
        _left.Clear();
        return rest;
    }

    /// <summary>Reads a name and gives what it stands for.</summary>
    public T OneOf<T>(string kind, IReadOnlyDictionary<string, T> choices)
    {
        var word = Next($"the {kind}");
        return choices.TryGetValue(word, out var choice) ? choice : throw line.Unknown(kind, word, choices.Keys);
    }

    /// <summary>Takes a closing <c>within SECONDS</c> off the line. Call it before reading the rest.</summary>
    public float TimeLimit(float usual = GameSession.UsualTimeLimit)
    {
        if (_left is not [.., "within", var seconds])
            return usual;

        _left.RemoveRange(_left.Count - 2, 2);
        return new Words(line, [seconds]).Number("the time limit");
    }

    public void End()
    {
        if (!AtEnd)
            throw line.Error($"'{Peek}' is one word too many");
    }
}
