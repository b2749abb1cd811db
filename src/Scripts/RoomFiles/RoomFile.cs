/*
 * Reads one room's YAML into the form that scene building uses. The constructor works in dependent
 * steps: it checks the keys, reads the plain settings, decodes the picture, joins it with the
 * legend into a drawing, and takes placements and outer sides from that. An error in any step
 * stops the room from being made.
 */
using Engine.Assets;

/// <summary>A file of <c>content/rooms</c>: a room's place, picture and additions.</summary>
public sealed class RoomFile
{
    private static readonly string[] Keys =
        ["at", "secret", "hidden", "worldMap", "legend", "picture", "children", "remove"];

    public RoomFile(string name, ContentFile file, RoomFileLegend sharedLegend, ContentBinder binder)
    {
        Name = name;
        // Unknown keys fail here, before any value is read; those that begin with '$' pass as
        // overrides.
        Written = SceneAdditions.Allow(file.ReadYaml().AsMap(), Keys);
        At = binder.Bind<Vector2Int>(Written["at"]);
        IsSecret = Written.Find("secret")?.AsBool() ?? false;
        IsHidden = Written.Find("hidden")?.AsBool() ?? false;
        // A missing entry becomes an empty map, so FindWorldMapExit needs no null check.
        WorldMapExits = Written.Find("worldMap")?.AsMap().Allow("left", "right") ?? Written.Line.Map();

        var picture = file.Decode(static file => new RoomPicture(file.ReadYaml().AsMap()["picture"].AsScalar()));
        // A room without its own legend still gets the shared entries.
        Drawing = new RoomDrawing(picture, new RoomFileLegend(Written.Find("legend"), sharedLegend, binder));
        Placements = [.. Drawing.FindPlacements()];
        // Keeps a side only if no unit of this room lies beyond it. Of two units side by side, the
        // right side of the left one and the left side of the right one drop out. The room is
        // still being built here, but Step reads only the placement.
        Sides =
        [
            .. from unit in picture.Units
               from placement in Enum.GetValues<RoomPassagePlacement>()
               let side = new RoomSide(this, unit, placement)
               where !picture.Units.Contains(unit + side.Step)
               select side,
        ];
    }

    public string Name { get; }

    public MapNode Written { get; }

    /// <summary>The unit of the location's grid at the picture's lower left.</summary>
    public Vector2Int At { get; }

    public Vector3 Origin => RoomTemplatingUtilities.GetUnitCorner(At);

    public bool IsSecret { get; }

    public bool IsHidden { get; }

    /// <summary>The location that each way out to the world map opens, by side.</summary>
    public MapNode WorldMapExits { get; }

    public RoomDrawing Drawing { get; }

    public RoomPicture Picture => Drawing.Picture;

    public IReadOnlyList<Placement> Placements { get; }

    /// <summary>The lowest first.</summary>
    public IReadOnlyList<RoomSide> Sides { get; }

    /// <summary>
    /// The enum name is lowercased to match the written keys "left" and "right"; other sides find
    /// nothing.
    /// </summary>
    public ContentNode? FindWorldMapExit(RoomPassagePlacement side) =>
        WorldMapExits.Find(side.ToString().ToLowerInvariant());
}
