using Engine.Assets;

namespace DevTools.Shots;

/// <summary>A room from edge to edge. As a scene, it is shown as the player sees it.</summary>
internal sealed class RoomSubject : IShotSubject
{
    public string Kind => "room";

    public int Priority => 30;

    public Rect? Area => Find.First<Room>()?.TileData.Select(tile => tile.Bounds.Rect).Aggregate((a, b) => a.Union(b));

    public IEnumerable<string> Names(ContentLibrary content) =>
        new RoomSceneSource(content).Scenes.Select(scene => scene.Name);

    public void Stage(ContentLibrary content, string name)
    {
        SceneLoader.SceneLoaded += ShowPassages;
        SceneLoader.Load(name);
    }

    private static void ShowPassages(Scene scene, LoadMode mode)
    {
        SceneLoader.SceneLoaded -= ShowPassages;
        Find.First<Room>()?.SceneObject.AddComponent<PassageVisualiser>();
    }
}
