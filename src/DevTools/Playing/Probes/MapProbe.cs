using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>Reads how the minimap on show is panned or zoomed; none while no minimap shows.</summary>
internal abstract class MapProbe(string name, Func<UiRect, float> read) : IProbe
{
    public string Usage => name;

    public Func<GameSession, object?> Parse(Words words) => _ =>
        Find.All<MinimapUIController>().Find(map => map.RequireComponent<UiGroup>().Alpha > 0f) is { } shown
            ? read(shown.PanelRectTransform)
            : null;

    internal sealed class X() : MapProbe("map-x", map => map.AnchoredPosition.X);

    internal sealed class Zoom() : MapProbe("map-zoom", map => map.Transform.LocalScale.X);
}
