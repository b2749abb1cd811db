/*
 * Checks the edges of each room in every loaded location. Check sends each side with an opening to
 * CheckSide, which either tests the way to the world map through CheckWalkIn or compares the side
 * with the one facing it. CheckWorldMapKeys then works the other way round, from the room's
 * written exits back to its openings. NameOf and Describe word the reports, and NameOf also
 * matches the keys.
 */
using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>
/// Every opening in a room's edge, the open sky aside, leads somewhere, and meets an opening just like it.
/// </summary>
internal sealed class PassageRule : IContentRule
{
    /// <summary>
    /// A neighbour absent from the location would make a good opening look as if it led nowhere.
    /// </summary>
    public bool NeedsEveryFile => true;

    /// <summary>How far the player walks by themselves when they come from the world map.</summary>
    private const int WalkIn = 3;

    public void Check(LoadedContent content)
    {
        foreach (var location in content.Library.LoadedAssets.OfType<LocationFile>())
        {
            foreach (var room in location.Rooms)
            {
                // Closed sides can be skipped, since a closed edge against an open one is reported
                // from the open side.
                foreach (var side in room.Sides.Where(side => side.HasOpening))
                    CheckSide(content, location, side);
                CheckWorldMapKeys(content, location, room);
            }
        }
    }

    private static void CheckSide(LoadedContent content, LocationFile location, RoomSide side)
    {
        var destination = location.FindDestination(side);
        if (destination == RoomPassageDestination.WorldMap)
        {
            CheckWalkIn(content, side);
            return;
        }

        var isSky = destination is null && side.Placement == RoomPassagePlacement.Up;
        var facing = location.FindFacingSide(side);
        // With no facing side the comparison gives null, not true, so the opening goes on to be
        // reported.
        if (isSky || facing?.FindOpenings().SequenceEqual(side.FindOpenings()) == true)
            return;

        // Cells of the two sides pair up by index. If this side is open at 2 to 4 and the other at
        // 2 to 3, only cell 4 is stray.
        var stray = side.Cells.Where((cell, i) =>
            side.Room.Drawing.IsOpen(cell) && facing?.Room.Drawing.IsOpen(facing.Cells[i]) != true).ToList();
        // Here the facing opening is the wider one, and the facing side reports the difference
        // when its own turn comes.
        if (stray.Count == 0)
            return;

        var beyond = facing is null
            ? $"no room lies at {side.Beyond}; close it, or put a room there"
                + (side.Placement.IsLeftOrRight() ? $", or add 'worldMap: {{ {NameOf(side)}: LOCATION }}'" : "")
            : $"the {NameOf(facing)} edge of {facing.Room.Name} is {Describe(facing)}; make the two the same";
        content.Report(
            side.Room.Picture.LineOf(stray[0]), $"the {NameOf(side)} edge is {Describe(side)}, but {beyond}");
    }

    private static void CheckWalkIn(LoadedContent content, RoomSide side)
    {
        // First needs an open cell to exist, which holds because Check passes on only sides with
        // an opening.
        var (drawing, doorstep) = (side.Room.Drawing, side.Cells.First(side.Room.Drawing.IsOpen));
        // Tests the doorstep and the two cells behind it, stepping against side.Step: each must be
        // open, with an open cell above and a closed one below.
        var isLevel = Enumerable.Range(0, WalkIn).Select(i => doorstep - side.Step * i).All(cell =>
            drawing.IsOpen(cell) && drawing.IsOpen(cell + Vector2Int.Up) && !drawing.IsOpen(cell + Vector2Int.Down));
        if (!isLevel || side.FindOpenings().Count() > 1)
        {
            content.Report(side.Room.Picture.LineOf(doorstep), $"the way to the world map is {Describe(side)}; it "
                + $"must be a single opening with {WalkIn} cells of level floor before it");
        }
    }

    private static void CheckWorldMapKeys(LoadedContent content, LocationFile location, RoomFile room)
    {
        // This query runs anew for each key. A room with no exits yields nothing, so All is true
        // and every key is reported.
        var exits = room.Sides.Where(side => location.FindDestination(side) == RoomPassageDestination.WorldMap);
        foreach (var (key, _) in room.WorldMapExits.Where(entry => exits.All(side => NameOf(side) != entry.Key.Text)))
            content.Report(key.Line, $"the {key} edge has no opening left for the world map; draw one");
    }

    /// <summary>
    /// These words must stay equal to the keys written under a room's worldMap, because
    /// CheckWorldMapKeys compares them.
    /// </summary>
    private static string NameOf(RoomSide side) => side.Placement switch
    {
        RoomPassagePlacement.Up => "top",
        RoomPassagePlacement.Down => "bottom",
        RoomPassagePlacement.Left => "left",
        _ => "right",
    };

    private static string Describe(RoomSide side)
    {
        var picture = side.Room.Picture;
        var openings = side.FindOpenings().Select(opening =>
        {
            // The last cell is Start + Length - 1, so an opening with Start 2 and Length 3 reads
            // '2 to 4'. For upright sides the last cell's line is named first, as heights grow
            // upward while lines count downward.
            var (first, last) = (side.Cells[opening.Start], side.Cells[opening.Start + opening.Length - 1]);
            var span = $"{opening.Start} to {opening.Start + opening.Length - 1}";
            return side.Placement.IsLeftOrRight()
                ? $"at heights {span} of its unit "
                    + $"(lines {picture.LineOf(last).Number} to {picture.LineOf(first).Number})"
                : $"at columns {span} of its unit (line {picture.LineOf(first).Number})";
        });
        return side.HasOpening ? $"open {string.Join(" and ", openings)}" : "closed";
    }
}
