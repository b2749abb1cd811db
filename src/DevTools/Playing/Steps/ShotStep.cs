namespace DevTools.Playing.Steps;

/// <summary>Saves a picture of the screen, when the run has a folder for them.</summary>
internal sealed class ShotStep : IPlayStep
{
    public string Usage => "shot NAME";

    public Action<GameSession> Parse(Words words)
    {
        var name = words.Next("the name");
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            throw words.Line.Error($"the name '{name}' may hold only letters, digits, - and _");
        return game => game.SaveShot(name);
    }
}
