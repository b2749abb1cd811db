/// <summary>One stroke upwards.</summary>
public sealed class PlayerSwimUpwardState(Player player) : PlayerInWaterStates(player, "swimUnderwaterUp")
{
    private float minJumpVelocity;

    public override void EnterState()
    {
        base.EnterState();
        minJumpVelocity = controller.GetJumpVelocity(swimData.MinSwimUpHeight);
        SetGravityUntilExit(swimData.SwimUpGravity);
        LaunchTo(swimData.MaxSwimUpHeight);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        // The release that caps the speed also meets the condition of ChangeToSwimDown below. The
        // cap has to come first, so that the shortened rise is what the next state receives.
        CalculateResponsiveJumpVelocity(minJumpVelocity);
        ChangeToSwordAttackUnderwater();
        ChangeToMagicAttackUnderwater();
        ChangeToJumpToOutsideWater();
        ChangeToSwimDown();
        MoveController();
    }
}
