/// <summary>A cut while swimming on the surface.</summary>
public sealed class PlayerPrimaryAttackSwimState(Player player)
    : PlayerWaterSwordState(player, "swordAttackSwim", animEventName_On, animEventName_Off)
{
    /// <summary>
    /// Both event names go to the base constructor, so this class needs no AnimationStringEvent of
    /// its own.
    /// </summary>
    public const string animEventName_On = "pri_swimAttack_On";
    public const string animEventName_Off = "pri_swimAttack_Off";

    public override void EnterState()
    {
        base.EnterState();
        SuspendGravityUntilExit();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // The end comes from CanPerformAttack, not from the "Off" event as with a spell.
        AttackOnSurface(isOver: primaryAttack.CanPerformAttack);
    }
}
