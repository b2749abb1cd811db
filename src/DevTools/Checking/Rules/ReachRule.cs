using DevTools.Checking.Reaching;
using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>
/// Follows the road from the first room through the locations in the order of their listing, each with the abilities
/// that the altars and fonts before it have given. No location may be left onward before its own ability is learnt,
/// and no floor that can be reached may be a trap, neither before that ability nor after it.
/// </summary>
internal sealed class ReachRule : IContentRule
{
    public bool NeedsEveryFile => true;

    private const string Listing = "data/Locations.yaml";
    private const string SavePoint = "SavePoint";

    public void Check(LoadedContent content)
    {
        var locations = content.Library.LoadedAssets.OfType<LocationFile>().ToDictionary(location => location.Name);
        var scenes = content.Scenes.ToDictionary(scene => scene.Root.Name, scene => scene.Root);
        if (content.All<SceneNames>().FirstOrDefault()?.FirstDefaultScene is not { Length: > 0 } firstRoom
            || locations.Values.FirstOrDefault(location => location.FindRoom(firstRoom) is not null) is not { } first)
            return;

        string[] road = [first.Name, .. RoadOrder(content.Library).Where(name => name != first.Name && locations.ContainsKey(name))];
        var held = Moves.None;
        foreach (var (index, name) in road.Index())
        {
            var location = locations[name];
            var learnt = Learn(held, location, scenes);
            var terrain = new Terrain(location, content.Library);

            if ((index == 0 ? StartOf(first.FindRoom(firstRoom)!) : ArrivalOf(location, terrain)) is not { } start)
            {
                CheckCaptivity(content, location, terrain, scenes, held);
                held = learnt;
                continue;
            }

            var onward = terrain.Exits.FirstOrDefault(exit => exit.Unlocks is { } next && road.Skip(index + 1).Contains(next));
            var before = new ReachSearch(terrain, held, start);
            ReportTraps(content, terrain, before.FindTraps(altarsFree: learnt != held), held);
            if (learnt != held)
            {
                if (onward is not null && before.Reached.Contains(onward.Index))
                {
                    content.Report(onward.Room.Written["worldMap"].Line, $"the way out to {onward.Unlocks} can be "
                        + $"reached from where {location.Name} begins, with {held} and before {Added(held, learnt)}; "
                        + "bar the way to it as the world's table says");
                }

                ReportTraps(content, terrain, new ReachSearch(terrain, learnt, start).FindTraps(), learnt);
            }

            held = learnt;
        }
    }

    /// <summary>
    /// Whoever is carried off into a location arrives without their powers, and gets them back at its sphere. Until
    /// then no floor may hold them, and after it none may hold them with the powers they had.
    /// </summary>
    private static void CheckCaptivity(
        LoadedContent content, LocationFile location, Terrain terrain, Dictionary<string, SceneObject> scenes, Moves held)
    {
        var cells = scenes.Values.SelectMany(LoadedContent.Within<PlayerKidnapping>)
            .Select(kidnapping => location.FindRoom(kidnapping.NextSceneName))
            .OfType<RoomFile>()
            .Select(StartOf)
            .OfType<Vector2Int>();
        foreach (var cell in cells.Distinct())
        {
            var captive = new ReachSearch(terrain, Moves.None, cell);
            ReportTraps(content, terrain, captive.FindTraps(altarsFree: true), Moves.None);
            foreach (var sphere in terrain.Shrines.Where(sphere => captive.CanStand(sphere.X, sphere.Y)))
                ReportTraps(content, terrain, new ReachSearch(terrain, held, sphere).FindTraps(), held);
        }
    }

    /// <summary>The locations in the order in which the road comes to them.</summary>
    private static IEnumerable<string> RoadOrder(ContentLibrary library) =>
        library.Authored.Find(Listing)?.ReadYaml().AsMap().Find(nameof(LocationDataContainer)) is MapNode container
        && container.Find("locationData") is ListNode names
            ? names.Select(name => name.AsText())
            : [];

    private static Vector2Int? StartOf(RoomFile room)
    {
        // Where play starts may also be a part of what the picture places there, such as a cage.
        var start = room.Placements.FirstOrDefault(placed => placed.Entry.Body.Find("name")?.AsText() == SavePoint
            || (placed.Entry.Body.Find("children") is MapNode children && children.Find(SavePoint) is not null));
        return start is null ? null : Terrain.Corner(room) + start.Cell;
    }

    /// <summary>The floor inside the default room's way out to the world map, where the first visit arrives.</summary>
    private static Vector2Int? ArrivalOf(LocationFile location, Terrain terrain)
    {
        var room = location.FindRoom(location.DefaultRoom.Text);
        var exit = terrain.Exits.FirstOrDefault(exit => exit.Room == room);
        return exit is null ? null : terrain.Arrival(exit);
    }

    private static Moves Learn(Moves held, LocationFile location, Dictionary<string, SceneObject> scenes)
    {
        foreach (var room in location.Rooms)
        {
            if (!scenes.TryGetValue(room.Name, out var root))
                continue;

            var taught = LoadedContent.Within<AbilityAltar>(root)
                .Select(altar => LoadedContent.Authored<PlayerUnlockableAbility?>(altar, "_targetAbility"))
                .Concat(LoadedContent.Within<AbilityUnlocker>(root)
                    .Select(unlocker => LoadedContent.Authored<PlayerUnlockableAbility?>(unlocker, "_targetAbility")));
            foreach (var ability in taught)
            {
                held = ability switch
                {
                    DoubleJumpAbility => held with { DoubleJump = true },
                    SwimUnderwaterAbility => held with { Dive = true },
                    WallClimbAbility => held with { Climb = true },
                    GlideAbility => held with { Glide = true },
                    _ => held,
                };
            }
        }

        return held;
    }

    private static string Added(Moves held, Moves learnt)
    {
        string[] added =
        [
            learnt.DoubleJump && !held.DoubleJump ? "the double jump" : "",
            learnt.Dive && !held.Dive ? "diving" : "",
            learnt.Climb && !held.Climb ? "wall climbing" : "",
            learnt.Glide && !held.Glide ? "the glide" : "",
        ];
        return string.Join(" and ", added.Where(name => name.Length > 0)) + " is learnt";
    }

    private static void ReportTraps(LoadedContent content, Terrain terrain, IEnumerable<Vector2Int> traps, Moves moves)
    {
        var reported = new HashSet<RoomFile>();
        foreach (var cell in traps)
        {
            if (terrain.RoomAt(cell.X, cell.Y) is not { } room || !reported.Add(room))
                continue;

            var local = Terrain.InRoom(room, cell.X, cell.Y);
            content.Report(room.Picture.LineOf(new Vector2Int(local.X, Math.Max(local.Y - 1, 0))), $"whoever gets to x {local.X}, y {local.Y} "
                + $"with {moves} cannot get back out; give that floor or pool a way out as the world's table allows");
        }
    }
}
