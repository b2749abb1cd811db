/*
 * Checks in each room that the start-up components are present, that there is exactly one save
 * point, and that a fatal hazard comes with a respawn point. CheckRoom then hands the save and
 * respawn points to CheckFooting, which looks in the room's drawing for an open cell with ground
 * beneath.
 */
using Engine.Assets;
using Engine.Rendering;

namespace DevTools.Checking.Rules;

/// <summary>Play can start in every room, and go on after a fall into any hazard.</summary>
internal sealed class PlayableRoomRule : IContentRule
{
    /// <summary>How far below a point the player looks for ground to stand on.</summary>
    private const int LongestDrop = 20;

    /// <summary>
    /// A component derived from one of these types counts as well.
    /// </summary>
    private static readonly Type[] StartUp =
        [typeof(GameplayServiceInitializer), typeof(PlayerInstantiater), typeof(IngameUIInstantiater), typeof(Camera)];

    public void Check(LoadedContent content)
    {
        foreach (var (room, components) in content.Rooms)
            CheckRoom(content, room, components);
    }

    private static void CheckRoom(LoadedContent content, RoomFile room, Component[] components)
    {
        foreach (var missing in StartUp.Where(type => !components.Any(type.IsInstanceOfType)))
            content.Report(room.Written.Line, $"the room has no {missing.Name}; leave the base's start-up in place");

        var picture = room.Written["picture"].Line;
        var savePoints = components.OfType<Transform>().Where(point => point.HasTag(Tags.SavePoint)).ToList();
        // None and several are both reported, and any points found still have their footing
        // checked.
        if (savePoints.Count != 1)
            content.Report(picture, $"the room has {savePoints.Count} save points; draw one 'S' on safe ground");

        var respawns = components.OfType<Transform>().Where(point => point.HasTag(Tags.Respawn)).ToList();
        // One report is enough for the room, so only the first hazard is named.
        if (respawns.Count == 0 && components.OfType<PlayerFatalDamageDealingTrigger>().FirstOrDefault() is { } hazard)
            content.Report(picture, $"'{hazard.Name}' is fatal, but there is no respawn point; draw a '!' before it");

        foreach (var point in savePoints.Concat(respawns))
            CheckFooting(content, room, point);
    }

    private static void CheckFooting(LoadedContent content, RoomFile room, Transform point)
    {
        // Turns the world position into a cell of this room: an offset of 3.5 from the origin
        // falls in cell 3.
        var head = Vector2Int.Floor(point.Position - room.Origin);
        var drawing = room.Drawing;
        // Looks 1 to 20 cells down and stops at the first ground; from height 25 that is 24 down
        // to 5.
        var below = Enumerable.Range(1, LongestDrop).Select(drop => drawing.GroundAt(head + Vector2Int.Down * drop));
        if (drawing.IsOpen(head) && below.Any(ground => ground is not (RoomPicture.Air or RoomPicture.Outside)))
            return;

        // A point outside the picture has no line there, so the room's own line is reported.
        var line = room.Picture[head] == RoomPicture.Outside ? room.Written.Line : room.Picture.LineOf(head);
        content.Report(line, $"nobody can stand at the {point.SceneObject.Tag} at x {head.X}; it needs two cells of "
            + "air, and ground below");
    }
}
