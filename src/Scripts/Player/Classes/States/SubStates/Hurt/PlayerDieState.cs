/*
 * Throws the dying player backwards and upwards, then holds the body where the rise ends.
 * EnterState chooses the gravity and launches the body, and UpdateState fades the sideways speed
 * while moving it. Once the vertical speed is no longer positive, each update clears it and
 * suspends gravity.
 */
using Engine.Physics;

/// <summary>The last blow lifts the player, who stays at the top of the arc. There is no way out.</summary>
public sealed class PlayerDieState(Player player) : PlayerBaseSuperState(player, "die")
{
    private bool IsInWater =>
        swimData.WaterCollider.Exists()
        && Overlap.Box(Position, player.MainTrigger.Size, Water) == swimData.WaterCollider;

    public override void EnterState()
    {
        base.EnterState();
        StopClimbingObjectAction();
        ProtectUntilExit();
        player.SetMovementParameters(dieData.DyingKnockbackSpeed, inAirData.AccelerationOnAir);
        // Diving gravity needs both the water overlap and the unlocked ability; otherwise
        // DyingGravity applies, even in water.
        var isDiving = IsInWater && abilityController.IsSwimUnderwaterUnlocked;
        SetGravityUntilExit(isDiving ? swimData.UnderWaterGravity : dieData.DyingGravity);
        Velocity.X = -Facing * dieData.DyingKnockbackSpeed;
        LaunchTo(dieData.DyingKnocbackHeight);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Halfway through DyingSpeedDecrementDuration the body still has half of its knockback
        // speed.
        var speed = Scalar.Lerp(dieData.DyingKnockbackSpeed, 0f, TimeInState / dieData.DyingSpeedDecrementDuration);
        Velocity.X = -Facing * speed;
        controller.Move();
        if (Velocity.Y > 0f)
            return;

        Velocity.Y = 0f;
        SuspendGravityUntilExit();
    }
}
