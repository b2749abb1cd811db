/// <summary>The openings of all rooms of a location.</summary>
public sealed class PassageVisualizationLocationData : DataAsset
{
    private readonly List<PassageVisualisationSceneData> _passageVisualisationData = [];

    public void AddPassageVisualizationData(PassageVisualisationSceneData? sceneData)
    {
        if (sceneData is null)
            return;

        // Keeps one entry per scene name: a known scene has its openings replaced in place, so the
        // first match in GetSceneData is the only one.
        if (GetSceneData(sceneData.SceneName) is { } known)
            known.SetRoomData(sceneData.PassageVisualizationData);
        else
            _passageVisualisationData.Add(sceneData);
    }

    public PassageVisualisationSceneData? GetSceneData(string? sceneName) =>
        _passageVisualisationData.Find(scene => scene.SceneName == sceneName);

    /// <summary>
    /// The scene that holds the opening is sceneName, and the one it leads to is targetSceneName.
    /// An unknown scene, or no opening with both that id and that target, gives null.
    /// </summary>
    public PassageVisualisationRoomData? FindRoomData(string targetSceneName, string? sceneName, int id) =>
        GetSceneData(sceneName)?.PassageVisualizationData
            .FirstOrDefault(opening => opening.Id == id && opening.TargetScene == targetSceneName);
}
