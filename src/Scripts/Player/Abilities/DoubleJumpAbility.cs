/// <summary>A second jump in the air.</summary>
public sealed class DoubleJumpAbility : PlayerUnlockableAbility
{
    public override string AbilityName => DoubleJump;
}
