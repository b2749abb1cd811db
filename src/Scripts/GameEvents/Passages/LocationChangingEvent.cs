/// <summary>The player picked a passage on a map to travel to.</summary>
public sealed class LocationChangingEvent(
    string targetLocationName, string targetSceneName, RoomPassageData? passageData)
    : GameEvent
{
    public string TargetLocationName => targetLocationName;

    public string TargetSceneName => targetSceneName;

    public RoomPassageData? PassageData => passageData;
}
