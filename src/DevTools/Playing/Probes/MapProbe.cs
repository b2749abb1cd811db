using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>
/// Reads the minimap on show: how it is panned or zoomed, or how many tiles it reveals. None while no minimap shows.
/// </summary>
internal abstract class MapProbe(string name, Func<MinimapUIController, float> read) : IProbe
{
    // The minimap creator names every tile's object so.
    private const string TileMark = "__TileId_";

    public string Usage => name;

    public Func<GameSession, object?> Parse(Words words) => _ =>
        Find.All<MinimapUIController>().Find(map => map.RequireComponent<UiGroup>().Alpha > 0f) is { } shown
            ? read(shown)
            : null;

    internal sealed class X() : MapProbe("map-x", map => map.PanelRectTransform.AnchoredPosition.X);

    internal sealed class Zoom() : MapProbe("map-zoom", map => map.Transform.LocalScale.X);

    internal sealed class Tiles() : MapProbe("map-tiles", map => map.GetComponentsInChildren<Image>()
        .Count(tile => tile.Enabled && tile.SceneObject.Name.Contains(TileMark, StringComparison.Ordinal)));
}
