using Engine.UI;

/// <summary>The signs on a tile.</summary>
public sealed class MinimapUILegendsTile(int tileId, UiRect[] legends) : MinimapUITile(tileId)
{
    [Authored] public UiRect[] Legends { get; private set; } = legends;

    public void DisplayLegends(bool display)
    {
        // A sign that no longer exists is skipped, so that the rest of the tile's signs are still
        // switched.
        foreach (var legend in Legends)
            legend.OrNull()?.SceneObject.SetActive(display);
    }
}
