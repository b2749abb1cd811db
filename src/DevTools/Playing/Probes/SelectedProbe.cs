using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>The name of the control that has the focus.</summary>
internal sealed class SelectedProbe : IProbe
{
    public string Usage => "selected";

    public Func<GameSession, object?> Parse(Words words) => _ => Selection.Current?.Name;
}
