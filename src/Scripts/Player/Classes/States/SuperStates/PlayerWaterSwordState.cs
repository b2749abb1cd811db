/// <summary>What the cuts on the water and under it share.</summary>
public abstract class PlayerWaterSwordState(Player player, string animBoolName, string onEvent, string offEvent)
    : PlayerInWaterStates(player, animBoolName)
{
    public override void EnterState()
    {
        base.EnterState();
        // Stamped on entry, so the time counts from the start of the swing, whether or not a blow
        // lands.
        primaryAttack.LastPrimaryAttackStartTime = Time.Now;
        BrakeForAttack();
        if (Axis != 0)
            Velocity.X = Facing * swimData.AttackSpeed;
    }

    public override void ExitState()
    {
        base.ExitState();
        // A swing cut short may never send its off event, so leaving also switches the sword off.
        primaryAttack.SetSwordTriggerActive(false);
    }

    public override void AnimationStringEvent(string eventName) => SwitchSwordOn(eventName, onEvent, offEvent);
}
