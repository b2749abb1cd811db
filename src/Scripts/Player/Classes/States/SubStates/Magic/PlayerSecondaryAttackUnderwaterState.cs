/// <summary>Casting a spell under water.</summary>
public sealed class PlayerSecondaryAttackUnderwaterState(Player player)
    : PlayerInWaterStates(player, "magicAttackUnderwater")
{
    public const string animEventName_On = "sec_underwaterAttack_On";
    public const string animEventName_Off = "sec_underwaterAttack_Off";

    private readonly SpellCast _cast = new(player, animEventName_On, animEventName_Off);

    public override void EnterState()
    {
        base.EnterState();
        _cast.Begin();
        BrakeForAttack();
        // Under water the caster goes on sinking, whereas the surface cast suspends gravity
        // altogether.
        SinkSlowlyForAttack();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        AttackUnderwater(isOver: _cast.HasEnded);
    }

    /// <summary>
    /// The "On" event performs the magic attack and the "Off" event only marks the end, which
    /// UpdateState passes on in its next run.
    /// </summary>
    public override void AnimationStringEvent(string eventName) => _cast.Hear(eventName);
}
