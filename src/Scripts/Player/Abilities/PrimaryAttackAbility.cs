/// <summary>The sword.</summary>
public sealed class PrimaryAttackAbility : PlayerUnlockableAbility
{
    /// <summary>
    /// The base class builds the ids primaryAttack_Descr and primaryAttack_Usage from this.
    /// </summary>
    public override string AbilityName => PrimaryAttack;
}
