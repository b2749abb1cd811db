namespace DevTools.Playing.Steps;

/// <summary>Drags the window to another size, or makes it fill a screen of that size.</summary>
internal sealed class WindowStep : IPlayStep
{
    public string Usage => "window WIDTH HEIGHT";

    public Action<GameSession> Parse(Words words)
    {
        var size = new Vector2Int((int)words.Number("the width"), (int)words.Number("the height"));
        if (size.X < 1 || size.Y < 1)
            throw words.Line.Error($"a window of {size.X} by {size.Y} pixels cannot be");

        return game => game.ResizeWindow(size);
    }
}
