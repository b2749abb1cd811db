using Engine.Assets;
using Engine.Rendering;

namespace DevTools.Shots;

/// <summary>A room from edge to edge. As a scene, it is shown as the player sees it.</summary>
internal sealed class RoomSubject : IShotSubject
{
    private const float BlindSize = 1000f;

    public string Kind => "room";

    public int Priority => 30;

    public Rect? Area => Find.First<Room>()?.TileData.Select(tile => tile.Bounds.Rect).Aggregate((a, b) => a.Union(b));

    public IEnumerable<string> Names(ContentLibrary content) =>
        new RoomSceneSource(content).Scenes.Select(scene => scene.Name);

    public void Stage(ContentLibrary content, string name)
    {
        SceneLoader.SceneLoaded += OnLoaded;
        SceneLoader.Load(name);
    }

    private void OnLoaded(Scene scene, LoadMode mode)
    {
        SceneLoader.SceneLoaded -= OnLoaded;
        Find.WithTag(Tags.IngameUI)?.SetActive(false);

        // The room's own pages are hidden by the interface, so without it they would all show at once.
        Find.WithTag(Tags.LocalUI)?.SetActive(false);

        Find.First<Room>()?.SceneObject.AddComponent<PassageVisualiser>();
        if (Area is { } area)
            HideSurroundings(area.Grown(1f));
    }

    /// <summary>The player never sees past the room, so nothing there is made to be looked at.</summary>
    private static void HideSurroundings(Rect area)
    {
        foreach (var side in Enum.GetValues<RoomPassagePlacement>())
        {
            var blind = new SceneObject("Blind").AddComponent<SpriteRenderer>();
            (blind.Sprite, blind.Color, blind.SortingLayer) = (Sprite.White, Color.Black, SortingLayer.Overlay);
            blind.Transform.LocalScale = Vector3.One * BlindSize;
            blind.Transform.Position =
                area.Center + side.GetDirection().XY * (area.Size + Vector2.One * BlindSize) / 2f;
        }
    }
}
