namespace DevTools.Checking.Rules;

/// <summary>
/// From the cage to the sphere the player has no powers. No altar or font may lie on that road, for an ability learnt
/// there would work at once, and leave the others behind for good once the game is saved; nor may a spell seller, whose
/// first spell brings the ability to cast. And the road must reach a sphere.
/// </summary>
internal sealed class PowerlessRoadRule : IContentRule
{
    public bool NeedsEveryFile => true;

    private static readonly Type[] Teachers = [typeof(AbilityAltar), typeof(AbilityUnlocker), typeof(MagicSpellToken)];

    public void Check(LoadedContent content)
    {
        var scenes = content.Scenes.ToDictionary(scene => scene.Root.Name, scene => scene.Root);
        var neighbours = Neighbours(content, scenes);
        foreach (var scene in content.Scenes)
        {
            foreach (var kidnapping in LoadedContent.Within<PlayerKidnapping>(scene.Root))
                CheckRoad(content, kidnapping, scenes, neighbours);
        }
    }

    private static void CheckRoad(
        LoadedContent content,
        PlayerKidnapping kidnapping,
        Dictionary<string, SceneObject> scenes,
        Dictionary<string, HashSet<string>> neighbours)
    {
        var (seen, road) = (new HashSet<string> { kidnapping.NextSceneName }, new Queue<string>());
        road.Enqueue(kidnapping.NextSceneName);
        var isRecovered = false;
        while (road.TryDequeue(out var room))
        {
            if (!scenes.TryGetValue(room, out var root))
                continue;

            foreach (var teacher in LoadedContent.Within<Component>(root).Where(IsTeacher))
            {
                content.Report(
                    LoadedContent.Placed(root, teacher.SceneObject),
                    $"the player comes here without their powers from {kidnapping.SceneObject.Name}; move the "
                    + $"{teacher.GetType().Name} past the room with the PlayerAbilityRecover");
            }

            if (LoadedContent.Within<PlayerAbilityRecover>(root).Any())
            {
                isRecovered = true;
                continue;
            }

            foreach (var next in neighbours.GetValueOrDefault(room) ?? [])
            {
                if (seen.Add(next))
                    road.Enqueue(next);
            }
        }

        if (!isRecovered)
        {
            content.Report(kidnapping.SceneObject, $"no room past {kidnapping.NextSceneName} gives the powers back; "
                + "put a PlayerAbilityRecover on the way");
        }
    }

    // A first spell bought brings the ability to cast it.
    private static bool IsTeacher(Component component) =>
        Array.Exists(Teachers, type => type.IsInstanceOfType(component))
        || component is ShopOwners { ShopContent: ShopContent.MagicSpell };

    private static Dictionary<string, HashSet<string>> Neighbours(
        LoadedContent content, Dictionary<string, SceneObject> scenes)
    {
        var neighbours = new Dictionary<string, HashSet<string>>();
        void Join(string from, string to) => (neighbours.TryGetValue(from, out var set) ? set : neighbours[from] = []).Add(to);

        foreach (var location in content.Library.LoadedAssets.OfType<LocationFile>())
        {
            foreach (var room in location.Rooms)
            {
                foreach (var side in room.Sides.Where(side => side.HasOpening))
                {
                    if (location.FindFacingSide(side) is { } facing)
                        Join(room.Name, facing.Room.Name);
                }
            }
        }

        foreach (var (name, root) in scenes)
        {
            foreach (var door in LoadedContent.Within<LocalPassage>(root))
                Join(name, LoadedContent.Authored<string>(door, "referenceSceneName"));
        }

        return neighbours;
    }
}
