namespace DevTools.Playing.Probes;

/// <summary>Something about the running game that <c>until</c> and <c>expect</c> can ask for.</summary>
internal interface IProbe
{
    /// <summary>Its form for <c>--help</c>. The first word is its name.</summary>
    string Usage { get; }

    /// <summary>The values that it can have, if they are few enough to catch a misspelt one.</summary>
    IReadOnlyDictionary<string, string>? Values => null;

    /// <summary>Reads its arguments and gives the way to get its value: a number, a name, or null for none.</summary>
    Func<GameSession, object?> Parse(Words words);
}
