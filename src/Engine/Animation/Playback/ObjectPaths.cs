namespace Engine.Animation;

/// <summary>The paths by which clips reach from the animated object to others.</summary>
internal static class ObjectPaths
{
    /// <summary>
    /// Each step is a child's name, or <c>..</c> for the parent. The empty path is the object itself.
    /// </summary>
    public static SceneObject? Follow(this SceneObject start, ReadOnlySpan<char> path)
    {
        var place = start.Transform;
        foreach (var step in path.Split('/'))
        {
            if (!path[step].IsEmpty)
                place = path[step] is ".." ? place?.Parent : place?.FindChild(path[step]);
        }

        return place?.SceneObject;
    }

    /// <summary>Whether the path begins by climbing above the root of the object's tree.</summary>
    public static bool LeadsOutside(this SceneObject start, string path) =>
        start.Follow(string.Join('/', path.Split('/').TakeWhile(step => step == ".."))) is null;
}
