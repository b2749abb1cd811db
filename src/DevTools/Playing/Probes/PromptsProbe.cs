using Engine.Input;

namespace DevTools.Playing.Probes;

/// <summary>Whether prompts show KeyCaps or PadButtons.</summary>
internal sealed class PromptsProbe : IProbe
{
    public string Usage => "prompts";

    public Func<GameSession, object?> Parse(Words words) => _ => Devices.PromptStyle;
}
