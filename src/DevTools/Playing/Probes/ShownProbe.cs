using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>What a slider, toggle or label of the current page shows. It is named by the end of its path.</summary>
internal sealed class ShownProbe : IProbe
{
    public string Usage => "shown OBJECT";

    public Func<GameSession, object?> Parse(Words words)
    {
        var ending = $"/{words.Next("the object")}";
        return game => Read(game.Page?.GetComponentsInChildren<UiRect>()
            .FirstOrDefault(rect => rect.SceneObject.Path.EndsWith(ending, StringComparison.Ordinal)));
    }

    private static object? Read(UiRect? widget) =>
        (object?)widget?.GetComponent<Slider>()?.Value
        ?? (object?)widget?.GetComponent<Toggle>()?.IsOn
        ?? (widget?.GetComponent<Label>() is { Alpha: > 0f } label ? label.Text.Replace(' ', '_') : null);
}
