/// <summary>
/// Searches within one scene, by default the active one. During a room change two rooms are loaded, and the engine's
/// own searches would find things in the wrong one.
/// </summary>
public static class MultiSceneWorkflow
{
    public static SceneObject? FindObjectWithTag(string tag, Scene? scene = null) =>
        FirstIn(Find.AllWithTag(tag), scene ?? SceneLoader.ActiveScene);

    public static SceneObject[] FindObjectsWithTag(string tag, Scene? scene = null) =>
        [.. Find.AllWithTag(tag).Where(tagged => tagged.Scene == (scene ?? SceneLoader.ActiveScene))];

    public static SceneObject? FindObjectWithTagNonAlloc(string tag, List<SceneObject> results) =>
        FindObjectWithTagNonAlloc(tag, SceneLoader.ActiveScene, results);

    /// <summary>Lists the tagged objects of every scene, and returns the first in the given one.</summary>
    public static SceneObject? FindObjectWithTagNonAlloc(string tag, Scene scene, List<SceneObject> results)
    {
        results.Clear();
        results.AddRange(Find.AllWithTag(tag));
        return FirstIn(results, scene);
    }

    public static T? FindObjectByType<T>(Scene? scene = null, bool includeInactive = false)
        where T : Component => Matches<T>(scene, null, includeInactive).FirstOrDefault();

    public static T[] FindObjectsByType<T>(
        Scene? scene = null, Func<T, bool>? condition = null, bool includeInactive = false)
        where T : Component => [.. Matches(scene, condition, includeInactive)];

    /// <summary>Replaces the contents of the list.</summary>
    public static void FindObjectsByType<T>(
        List<T> results, Scene? scene = null, Func<T, bool>? condition = null, bool includeInactive = false)
        where T : Component
    {
        results.Clear();
        results.AddRange(Matches(scene, condition, includeInactive));
    }

    private static IEnumerable<T> Matches<T>(Scene? scene, Func<T, bool>? condition, bool includeInactive)
        where T : Component =>
        (scene ?? SceneLoader.ActiveScene).RootObjects.ToArray()
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))
            .Where(component => condition?.Invoke(component) ?? true);

    private static SceneObject? FirstIn(IReadOnlyList<SceneObject> candidates, Scene scene)
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Scene == scene)
                return candidates[i];
        }

        return null;
    }
}
