/// <summary>Sinking slowly between strokes.</summary>
public sealed class PlayerSwimUnderWaterState(Player player) : PlayerInWaterStates(player, "swimUnderwater")
{
    public override void EnterState()
    {
        base.EnterState();
        oxygen.StartUsingOxygen();
        player.SetMovementParameters(swimData.SwimSpeedUnderwater, swimData.SwimAccelerationUnderwater);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        // Chosen anew on each update, since a stroke's remaining rise can carry over into this
        // state and then turn into sinking.
        SetGravityUntilExit(Velocity.Y <= 0f ? swimData.UnderWaterGravity : swimData.SwimUpGravity);
        ChangeToSwordAttackUnderwater();
        ChangeToMagicAttackUnderwater();
        // One press can satisfy both the leap out and the stroke, so the order of these two
        // matters.
        ChangeToJumpToOutsideWater();
        ChangeToSwimUp();
        MoveController();
    }
}
