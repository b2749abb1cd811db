using Engine.UI;

namespace DevTools.Playing.Probes;

/// <summary>
/// Reads the map on show: the minimap, or else the drawing of the world map. None while neither shows.
/// </summary>
internal abstract class MapProbe(string name, Func<UiRect, float> read) : IProbe
{
    // The minimap creator names every tile's object so.
    private const string TileMark = "__TileId_";

    public string Usage => name;

    public Func<GameSession, object?> Parse(Words words) => game => Shown(game) is { } map ? read(map) : null;

    private static UiRect? Shown(GameSession game) =>
        Find.All<MinimapUIController>().Find(map => map.RequireComponent<UiGroup>().Alpha > 0f)?.PanelRectTransform
        ?? (game.Page as MenuUIWorldmapState)?.GetComponentInChildren<WorldmapPanelFramer>()?.GetComponent<UiRect>();

    internal sealed class X() : MapProbe("map-x", map => map.AnchoredPosition.X);

    internal sealed class Zoom() : MapProbe("map-zoom", map => map.Transform.LocalScale.X);

    /// <summary>How many tiles the minimap reveals.</summary>
    internal sealed class Tiles() : MapProbe("map-tiles", map => map.GetComponentsInChildren<Image>()
        .Count(tile => tile.Enabled && tile.SceneObject.Name.Contains(TileMark, StringComparison.Ordinal)));
}
