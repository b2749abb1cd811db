namespace DevTools.Checking.Rules;

/// <summary>Every door can be told from the others of its room, and leads to a door.</summary>
internal sealed class LocalPassageRule : IContentRule
{
    public bool NeedsEveryFile => true;

    public void Check(LoadedContent content)
    {
        var doorsByScene = content.Scenes.ToDictionary(
            scene => scene.Root.Name, scene => LoadedContent.Within<LocalPassage>(scene.Root).ToList());
        foreach (var doors in doorsByScene.Values)
        {
            foreach (var door in doors)
            {
                // A door's own fields are written in its template, which would not tell the rooms apart.
                var placed = door.SceneObject;
                if (doors.Find(other => other.Id == door.Id) != door)
                    content.Report(placed, $"another door of this room has the number {door.Id}; give it its own");
                if (!door.HasTag(Tags.LocalPassage))
                    content.Report(placed, $"nobody can arrive at this door; give it the tag {Tags.LocalPassage}");

                var scene = LoadedContent.Authored<string>(door, "referenceSceneName");
                var target = LoadedContent.Authored<int>(door, "targetLocalPassageId");
                if (doorsByScene.TryGetValue(scene, out var beyond) && !beyond.Exists(other => other.Id == target))
                    content.Report(placed, $"{scene} has no door with the number {target}; put one there");
            }
        }
    }
}
