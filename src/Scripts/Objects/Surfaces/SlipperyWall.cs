using Engine.Physics;

/// <summary>A trigger along a wall that gives the player no hold.</summary>
public sealed class SlipperyWall : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => other.AsPlayer()?.SetWallSlippery(true);

    protected override void OnTriggerExit(Collider other) => other.AsPlayer()?.SetWallSlippery(false);
}
