/// <summary>Shuts the arena from the moment the player stands ready until the boss is dead.</summary>
public sealed class BossRoomExitsBlockings : RoomBlocking
{
    protected override void OnEnable()
    {
        this.Listen<PlayerIsReadyForBossFightEvent>(_ => SetBlockingsActive(true));
        this.Listen<BossKilledEvent>(_ => SetBlockingsActive(false));
    }
}
