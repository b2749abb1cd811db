/*
 * Shows a location as its built layout with a painted texture over each room. Stage instantiates
 * the layout and updates it, then AddSilhouette paints each room's ground from its drawing, one
 * pixel to a world unit, and sets it at the room's origin.
 */
using Engine.Assets;
using Engine.Rendering;

namespace DevTools.Shots;

/// <summary>
/// A location's layout, with each room's ground as a silhouette. Gizmos add passages, ids and markers.
/// </summary>
internal sealed class LocationSubject : IShotSubject
{
    private static readonly Color Ground = new(0.04f, 0.05f, 0.09f, 0.8f);
    private static readonly Color Platform = new(0.75f, 0.55f, 0.3f);

    public string Kind => "location";

    public int Priority => 30;

    public IEnumerable<string> Names(ContentLibrary content) => content.Names<LocationFile>();

    public void Stage(ContentLibrary content, string name)
    {
        LocationLayout.Build(content, name).Instantiate().RequireComponent<LocationTemplate>().UpdateLocation();
        foreach (var room in content.Load<LocationFile>(name).Rooms)
            AddSilhouette(room);
    }

    private static void AddSilhouette(RoomFile room)
    {
        var (width, height) = room.Picture.Size;
        var texture = Texture.Paint(room.Name, width, height, Paint, pixelated: true);
        var silhouette = new SceneObject(room.Name).AddComponent<SpriteRenderer>();
        (silhouette.Sprite, silhouette.SortingOrder) = (new Sprite(texture, Vector2.Zero, pixelsPerUnit: 1f), 1);
        silhouette.Transform.Position = room.Origin;

        // Rows are flipped between texture and drawing: at height 10, texture row 0 reads drawing
        // row 9. Air and outside stay clear so the layout shows through, and whatever is not a
        // platform counts as ground.
        Color Paint(int x, int y) => room.Drawing.GroundAt(new Vector2Int(x, height - 1 - y)) switch
        {
            RoomPicture.Air or RoomPicture.Outside => Color.Clear,
            RoomPicture.Platform => Platform,
            _ => Ground,
        };
    }
}
