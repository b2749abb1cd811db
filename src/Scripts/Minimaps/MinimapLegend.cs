/// <summary>A sign on the minimap, such as that of a shop.</summary>
public sealed class MinimapLegend : DataAsset
{
    [Authored] public Template LegendObject { get; private set; } = null!;
}
