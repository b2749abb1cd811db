/// <summary>A cut under water.</summary>
public sealed class PlayerPrimaryAttackUnderwaterState(Player player)
    : PlayerWaterSwordState(player, "swordAttackUnderwater", animEventName_On, animEventName_Off)
{
    public const string animEventName_On = "pri_underwaterAttack_On";
    public const string animEventName_Off = "pri_underwaterAttack_Off";

    public override void EnterState()
    {
        base.EnterState();
        // Called after the base entry, and in place of the gravity suspension that the surface cut
        // uses.
        SinkSlowlyForAttack();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Asked anew each frame, so the state learns of the end of the cut in the first update
        // where CanPerformAttack is true.
        AttackUnderwater(isOver: primaryAttack.CanPerformAttack);
    }
}
