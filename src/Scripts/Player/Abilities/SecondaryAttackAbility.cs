/// <summary>Casting spells.</summary>
public sealed class SecondaryAttackAbility : PlayerUnlockableAbility
{
    /// <summary>
    /// Changing this value also changes the ids secondaryAttack_Descr and secondaryAttack_Usage.
    /// </summary>
    public override string AbilityName => SecondaryAttack;
}
