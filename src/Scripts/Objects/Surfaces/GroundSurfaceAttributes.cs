using Engine.Physics;

/// <summary>A trigger over a stretch of ground that tells the player what the ground is like.</summary>
public abstract class GroundSurfaceAttributes : Behaviour
{
    private Player? player;

    public abstract GroundSurfaceType SurfaceType { get; }

    protected override void OnTriggerEnter(Collider other) => Report(other, true);

    protected override void OnTriggerStay(Collider other) => Report(other, true);

    protected override void OnTriggerExit(Collider other) => Report(other, false);

    private void Report(Collider other, bool isInside)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        player = player.OrNull() ?? other.AsPlayer();
        player?.SetGroundSurfaceData(this, isInside);
    }
}
