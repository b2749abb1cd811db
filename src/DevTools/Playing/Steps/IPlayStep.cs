namespace DevTools.Playing.Steps;

/// <summary>A kind of line in a play script. It may look at anything, but acts only through the devices.</summary>
internal interface IPlayStep
{
    /// <summary>The line's form for <c>--help</c>. Its first word is the step's name.</summary>
    string Usage { get; }

    /// <summary>Reads the rest of the line before the game starts, and gives what to do when its turn comes.</summary>
    Action<GameSession> Parse(Words words);
}
