using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>
/// The words and buttons of the current page that lie over an object of it, named by the end of its path: a list
/// that scrolls must end clear of them, so <c>expect over Credits none</c>. Its own contents do not count.
/// </summary>
internal sealed class OverProbe : IProbe
{
    public string Usage => "over OBJECT";

    public Func<GameSession, object?> Parse(Words words)
    {
        var ending = $"/{words.Next("the object")}";
        return game =>
        {
            var rects = game.Page?.GetComponentsInChildren<UiRect>() ?? [];
            var under = rects.FirstOrDefault(rect => rect.SceneObject.Path.EndsWith(ending, StringComparison.Ordinal));
            if (under is null)
                return $"no{ending}";

            var area = under.WorldArea;
            var over = rects
                .Where(rect => !Nested(rect, under) && !Nested(under, rect))
                .Where(rect => rect.GetComponent<Label>() is { Alpha: > 0f, Text.Length: > 0 }
                    || rect.GetComponent<Selectable>() is not null)
                .Where(rect => rect.WorldArea.Intersection(area) is { Width: > 0f, Height: > 0f })
                .Select(rect => rect.SceneObject.Name)
                .Distinct()
                .ToList();
            return over.Count == 0 ? null : string.Join(",", over);
        };
    }

    private static bool Nested(UiRect inner, UiRect outer) =>
        inner == outer || inner.SceneObject.Path.StartsWith(outer.SceneObject.Path + "/", StringComparison.Ordinal);
}
