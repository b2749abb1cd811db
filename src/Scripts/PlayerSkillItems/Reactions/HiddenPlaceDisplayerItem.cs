/// <summary>Lets the player sense hidden places nearby.</summary>
public sealed class HiddenPlaceDisplayerItem : PlayerSkillItem
{
    public override void OnAdded(Player player) => player.GetComponent<PlayerHiddenPlaceDetector>()?.StartSearching();

    public override void OnRemoved(Player player) => player.GetComponent<PlayerHiddenPlaceDetector>()?.StopSearching();
}
