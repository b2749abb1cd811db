/*
 * Turns a loaded LocationFile into one tree of description nodes, which the library then builds in
 * a single call. Build describes the location and calls DescribeRoom for each room; a room's
 * children are one tile for each unit of its picture, followed by a marker for each placement that
 * counts. DescribeTile gathers what lies in its unit: passages, map signs and quests. The
 * describing methods only make nodes, so they can run in any order and nothing is built before
 * library.Build.
 */
using Engine.Assets;
using static RoomTemplatingUtilities;

/// <summary>Builds, from a location's files, the objects that it is baked from: templates, tiles and markers.</summary>
public static class LocationLayout
{
    /// <summary>The dormant location object. Its tiles have no ids until it is updated.</summary>
    public static SceneObject Build(ContentLibrary library, string name)
    {
        var location = library.Load<LocationFile>(name);
        var line = location.Written.Line;
        var description = line.Map(
            ("base", line.Text("authoring/Location")),
            (nameof(LocationTemplate), line.Map(
                ("locationName", line.Text(name)), ("defaultRoom", new ScalarNode(line, $"${location.DefaultRoom}")))),
            (nameof(LocationDataCreator), line.Map(("locationData", line.Text(name)))),
            ("children", line.List(location.Rooms.Select(room => DescribeRoom(location, room)))));
        return library.Build($"Location_{name}", description).Root;
    }

    private static MapNode DescribeRoom(LocationFile location, RoomFile room)
    {
        var line = room.Written.Line;
        var tiles = room.Picture.Units.Select(unit => DescribeTile(location, room, unit));
        // A placement without 'counts' gets no marker, but its quest and map sign still reach the
        // tile it stands in.
        var contents = room.Placements.Where(placed => placed.Entry.Counts is not null).Select(DescribeContent);
        return line.Map(
            ("template", line.Text("authoring/Room")),
            ("name", line.Text(room.Name)),
            ("position", line.Pair(room.Origin)),
            (nameof(RoomTemplate), line.Map(
                ("referenceScene", line.Text(room.Name)),
                ("unitPosition", line.Pair(room.At)),
                ("isSecretRoom", line.Flag(room.IsSecret)),
                ("isHiddenInMinimap", line.Flag(room.IsHidden)))),
            ("children", line.List(tiles.Concat(contents))));
    }

    private static MapNode DescribeTile(LocationFile location, RoomFile room, Vector2Int unit)
    {
        var line = room.Written.Line;
        // DescribePassage gives null for a side that leads nowhere; OfType drops those when the
        // list is written below.
        var passages = room.Sides.Where(side => side.Unit == unit).Select(side => DescribePassage(location, side));
        // A placement belongs to the tile whose unit holds its cell.
        var here = room.Placements.Where(placed => RoomPicture.UnitOf(placed.Cell) == unit)
            .Select(placed => placed.Entry).ToList();
        // Two placements with the same sign in one unit give the tile one sign, not two.
        var signs = here.Select(entry => entry.MapSign).OfType<ContentNode>()
            .DistinctBy(sign => sign.AsText()).ToList();
        // Each placement with a quest makes its own RoomQuest, without removing duplicates. They
        // go into the 'components' list because a tile may need several, whereas the other
        // components are written once under their own names.
        var quests = here.Select(entry => entry.Quest).OfType<ContentNode>()
            .Select(quest => line.Map((nameof(RoomQuest), line.Map(("quest", quest)))));
        // The tile's unit and corner are counted within the room; the room's own position is given
        // in DescribeRoom.
        return line.Map(
            ("template", line.Text("authoring/Tile")),
            ("position", line.Pair(GetUnitCorner(unit))),
            (nameof(RoomTile), line.Map(("unitPosition", line.Pair(unit)))),
            (nameof(RoomPassage), line.Map(("passageData", line.List(passages.OfType<MapNode>())))),
            (nameof(RoomLegend), signs.Count == 0 ? null : line.Map(("legends", line.List(signs)))),
            ("components", line.List(quests)));
    }

    private static MapNode? DescribePassage(LocationFile location, RoomSide side)
    {
        if (location.FindDestination(side) is not { } destination)
            return null;

        var line = side.Room.Written.Line;
        // FindWorldMapExit can name a location even where the side joins another room, so it is
        // asked only when the destination is the world map. A passage between rooms unlocks
        // nothing.
        var unlocked = destination == RoomPassageDestination.WorldMap
            ? side.Room.FindWorldMapExit(side.Placement)
            : null;
        return line.Map(
            ("passagePlacement", line.Text($"{side.Placement}")),
            ("passageDestination", line.Text($"{destination}")),
            ("locationToUnlock", unlocked));
    }

    /// <summary>
    /// The entry's 'saveId' does two things: its presence sets the flag, and its value is the
    /// prefix. Without one the flag is false and the prefix null.
    /// </summary>
    private static MapNode DescribeContent(Placement placed) => placed.Line.Map(
        ("template", placed.Line.Text("authoring/Content")),
        ("position", placed.Line.Pair(placed.Position)),
        (nameof(RoomContent), placed.Line.Map(
            ("targetContent", placed.Entry.Counts),
            ("useAdditionalPrefix", placed.Line.Flag(placed.Entry.SaveId is not null)),
            ("additionalIdPrefix", placed.Entry.SaveId))));
}
