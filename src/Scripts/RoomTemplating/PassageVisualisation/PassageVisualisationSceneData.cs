/// <summary>The openings of one room.</summary>
public sealed class PassageVisualisationSceneData(string sceneName, PassageVisualisationRoomData[] openings)
{
    public string SceneName => sceneName;

    public PassageVisualisationRoomData[] PassageVisualizationData { get; private set; } = openings;

    /// <summary>
    /// Replaces the whole array without merging; the location's data calls this when the same scene
    /// is added again.
    /// </summary>
    public void SetRoomData(PassageVisualisationRoomData[] roomData) => PassageVisualizationData = roomData;
}
