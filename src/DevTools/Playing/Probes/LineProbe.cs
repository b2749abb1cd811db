using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>
/// Whether the line of a conversation is still being typed out or stands whole on its panel; none while no line is
/// shown. A shot of a line waits for <c>until line whole</c>.
/// </summary>
internal sealed class LineProbe : IProbe
{
    public string Usage => "line";

    public IReadOnlyDictionary<string, string>? Values { get; } =
        new Dictionary<string, string> { ["typing"] = "typing", ["whole"] = "whole", ["none"] = "none" };

    public Func<GameSession, object?> Parse(Words words) => _ =>
        Find.All<DialogueTextController>().Find(line => line.RequireComponent<Label>().Text.Length > 0) switch
        {
            null => null,
            { IsTypewriterActive: true } => "typing",
            var line when line.RequireComponent<Label>() is var text && text.VisibleCharacters < text.CharacterCount
                => "typing",
            _ => "whole",
        };
}
