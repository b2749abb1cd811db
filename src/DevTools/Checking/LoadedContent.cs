using Engine.Assets;

namespace DevTools.Checking;

/// <summary>What a rule looks at, and where it reports. All objects are dormant: authored values only.</summary>
internal sealed class LoadedContent(
    ContentLibrary library, IReadOnlyList<Template> scenes, Action<ContentException> report, bool isWhole)
{
    public ContentLibrary Library => library;

    /// <summary>Whether every file loaded: a rule may then conclude from what the world lacks.</summary>
    public bool IsWhole => isWhole;

    /// <summary>The scenes that loaded without a fault.</summary>
    public IReadOnlyList<Template> Scenes => scenes;

    /// <summary>The rooms among those scenes, each with its file and all its components.</summary>
    public IEnumerable<(RoomFile File, Component[] Components)> Rooms =>
        from room in library.LoadedAssets.OfType<LocationFile>().SelectMany(location => location.Rooms)
        join scene in scenes on room.Name equals scene.Root.Name
        select (room, scene.Root.GetComponentsInChildren<Component>(includeInactive: true));

    /// <summary>Every object, component or data asset of a type, in all scenes, templates and data files.</summary>
    public IReadOnlyList<T> All<T>() => [.. library.Origins.Objects.OfType<T>()];

    /// <summary>The components of a type in one scene or template, those of inactive objects included.</summary>
    public static IEnumerable<T> Within<T>(SceneObject root) => root.Components.ToArray().OfType<T>()
        .Concat(root.Transform.Children.ToArray().SelectMany(child => Within<T>(child.SceneObject)));

    /// <summary>
    /// Of the objects that hold this one, the one that its scene places itself: a fault in a part of a template is
    /// told at the line of the room that placed the template.
    /// </summary>
    public static SceneObject Placed(SceneObject root, SceneObject part)
    {
        var placed = part;
        while (placed.Transform.Parent is { } parent && parent.SceneObject != root)
            placed = parent.SceneObject;
        return placed;
    }

    /// <summary>The value of an authored field, so that no component needs a property just for a rule.</summary>
    public static T Authored<T>(object owner, string field) =>
        (T)AuthoredMember.Of(owner.GetType()).Single(member => member.Name == field).GetValue(owner)!;

    /// <param name="problem">What is wrong, and how to mend it.</param>
    /// <param name="field">Points the fault at the line that sets this field.</param>
    public void Report(EngineObject subject, string problem, string? field = null) =>
        Report(library.Origins.Of(subject, field), problem);

    public void Report(SourceLine line, string problem) => report(line.Error(problem));
}
