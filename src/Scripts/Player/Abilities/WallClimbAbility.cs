/// <summary>Clinging to walls and hopping up them.</summary>
public sealed class WallClimbAbility : PlayerUnlockableAbility
{
    public override string AbilityName => WallClimb;
}
