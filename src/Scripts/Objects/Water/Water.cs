using Engine.Physics;

/// <summary>A volume in which the player swims.</summary>
public sealed class Water : Behaviour
{
    private Collider? waterCollider;
    private bool _isSceneLoaded;
    private Player? _player;

    protected override void OnCreate()
    {
        var own = GetComponent<Collider>();
        waterCollider = own?.Composite ?? own;
    }

    protected override void OnEnable()
    {
        this.ListenForRoomArrival(OnArrived);

        // The old room's water reports an exit as it goes, which must not pull the player out of the new room's.
        this.Listen<PlayerLeftTheRoomEvent>(_ => _isSceneLoaded = false);
    }

    protected override void OnTriggerEnter(Collider other) => Report(other, waterCollider);

    protected override void OnTriggerExit(Collider other) => Report(other, null);

    private void Report(Collider other, Collider? water)
    {
        if (_isSceneLoaded && other.HasTag(Tags.PlayerTrigger))
            PlayerLookup.Cached(ref _player)?.SwitchToSwimStateAsync(water);
    }

    private void OnArrived()
    {
        _isSceneLoaded = true;
        if (PlayerLookup.Cached(ref _player) is { } player
            && waterCollider?.Contains(player.Transform.Position) == true)
            player.SwitchToSwimStateAsync(waterCollider);
    }
}
