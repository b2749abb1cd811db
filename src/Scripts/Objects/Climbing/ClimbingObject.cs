/*
 * Hands one ClimbingObjectData, built in OnCreate, to the player when their trigger enters the
 * collider, and null when it leaves. Triggers count only after the room arrival; OnArrived then
 * checks by position for a player who is already on the rope. Send drops everything while the
 * object is outside the active scene.
 */
using Engine.Physics;

/// <summary>Offers its collider to the player for climbing while they touch it.</summary>
public sealed class ClimbingObject : Behaviour
{
    private static Player? s_player;

    [Authored] private float alignThreshold = 0.25f;
    [Authored] private ClimbingObjectType? objectType;

    private Collider? ropeCollider;
    private ClimbingObjectData? climbingObjectData;
    private bool _isSceneLoaded;

    protected override void OnCreate()
    {
        ropeCollider = GetComponent<Collider>();
        climbingObjectData = new ClimbingObjectData(Transform, objectType);
    }

    protected override void OnEnable() => this.ListenForRoomArrival(OnArrived);

    protected override void OnDisable() => s_player = null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isSceneLoaded && other.HasTag(Tags.PlayerTrigger))
            Send(climbingObjectData);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_isSceneLoaded && other.HasTag(Tags.PlayerTrigger))
            Send(null);
    }

    private void OnArrived()
    {
        _isSceneLoaded = true;
        // An enter trigger that came before the arrival was ignored and may not come again, so the
        // position stands in for it.
        if (PlayerLookup.Cached(ref s_player) is { } player && IsClose(player.Transform.Position))
            Send(climbingObjectData);
    }

    private bool IsClose(Vector3 position)
    {
        var bounds = ropeCollider?.Bounds ?? default;
        // With a threshold of 0.25, a rope at X 3 accepts a player from X 2.75 to 3.25, within the
        // collider's height.
        return MathF.Abs(position.X - Transform.Position.X) <= alignThreshold
            && position.Y >= bounds.Min.Y && position.Y <= bounds.Max.Y;
    }

    private void Send(ClimbingObjectData? data)
    {
        if (this.IsInActiveScene())
            PlayerLookup.Cached(ref s_player)?.SetClimbingObjectData(data);
    }
}
