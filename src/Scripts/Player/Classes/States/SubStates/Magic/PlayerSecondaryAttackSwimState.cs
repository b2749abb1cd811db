/// <summary>Casting a spell while swimming on the surface.</summary>
public sealed class PlayerSecondaryAttackSwimState(Player player) : PlayerInWaterStates(player, "magicAttackSwim")
{
    public const string animEventName_On = "sec_swimAttack_On";
    public const string animEventName_Off = "sec_swimAttack_Off";

    private readonly SpellCast _cast = new(player, animEventName_On, animEventName_Off);

    public override void EnterState()
    {
        base.EnterState();
        // Without this reset, HasEnded from the previous cast would still be true, and the first
        // update would treat the new cast as over.
        _cast.Begin();
        BrakeForAttack();
        SuspendGravityUntilExit();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // The flag turns true once Hear has received the "Off" event, so the length of the
        // animation sets the length of the cast.
        AttackOnSurface(isOver: _cast.HasEnded);
    }

    public override void AnimationStringEvent(string eventName) => _cast.Hear(eventName);
}
