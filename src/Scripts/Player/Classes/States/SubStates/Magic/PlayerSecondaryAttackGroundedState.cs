/// <summary>Casting a spell on the ground. Only a jump can break it off.</summary>
public sealed class PlayerSecondaryAttackGroundedState(Player player) : PlayerGroundedState(player, "magicAttack")
{
    public const string animEventName_On = "sec_groundAttack_On";
    public const string animEventName_Off = "sec_groundAttack_Off";

    private readonly SpellCast _cast = new(player, animEventName_On, animEventName_Off);
    private float attackInitSpeed;

    public override void EnterState()
    {
        base.EnterState();
        // Clears the flags of the previous cast, because the SpellCast object is kept between
        // entries.
        _cast.Begin();
        // The starting speed is kept, because UpdateLunge needs it each frame together with the
        // entry time.
        attackInitSpeed = StartLunge(secondaryAttackData.AttackSpeed);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        UpdateLunge(secondaryAttackData, attackInitSpeed, EnterTime);
        if (_cast.HasEnded)
            ChangeToSwordAttack(useCachedInput: true);
        // Not tied to HasEnded, so a jump can leave before the "On" event has fired the spell; the
        // sword, landing and falling wait for the "Off" event.
        ChangeToGroundJump();
        MoveController();
        if (_cast.HasEnded)
            ChangeToLandingOrFreeFall();
    }

    public override void AnimationStringEvent(string eventName) => _cast.Hear(eventName);
}
