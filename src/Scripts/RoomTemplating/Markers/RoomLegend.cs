/// <summary>The signs that the minimap shows on a tile of a layout.</summary>
public sealed class RoomLegend : Behaviour
{
    [Authored] private MinimapLegend[] legends = [];

    public Template[] GetLegendObjects() => Array.ConvertAll(legends, legend => legend.LegendObject);
}
