/// <summary>Sits on the player, and stops all collecting while they pass from one room to the next.</summary>
public sealed class PlayerCollectingSettings : Behaviour
{
    public bool AllowCollecting { get; set; }

    protected override void OnEnable()
    {
        this.ListenForRoomArrival(() => AllowCollecting = true);
        this.Listen<PlayerLeftTheRoomEvent>(_ => AllowCollecting = false);
    }
}
