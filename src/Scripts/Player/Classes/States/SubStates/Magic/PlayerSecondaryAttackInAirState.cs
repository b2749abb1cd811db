/// <summary>Casting a spell in the air. Some spells hold a falling caster up for a moment.</summary>
public sealed class PlayerSecondaryAttackInAirState(Player player) : PlayerAirAttackState(player, "magicAttackInAir")
{
    public const string animEventName_On = "sec_airAttack_On";
    public const string animEventName_Off = "sec_airAttack_Off";

    private readonly SpellCast _cast = new(player, animEventName_On, animEventName_Off);

    protected override PlayerAttackData AttackData => secondaryAttackData;

    /// <summary>
    /// Null without a current spell or without overrides; the checks that use it then fail, and the
    /// cast leaves gravity and speed alone.
    /// </summary>
    private SecondaryAttackStateOverrides? Overrides => secondaryAttack.CurrentMagicSpell?.Overrides;

    public override void EnterState()
    {
        base.EnterState();
        _cast.Begin();
        // A caster who is rising or level keeps their motion; the overrides below are for falling
        // only.
        if (Velocity.Y >= 0f)
            return;

        if (Overrides?.Gravity is { } gravity)
            SetGravityUntilExit(gravity);
        // Only slows a fall, never speeds it up: with an override of -2, a speed of -8 becomes -2,
        // while -1 stays -1.
        if (Overrides?.VerticalInitVelocity is { } velocity)
            Velocity.Y = MathF.Max(Velocity.Y, velocity);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // A comparison with null is false, so without a freeze duration gravity is not restored
        // here.
        if (TimeInState >= Overrides?.GravityFreezeDuration)
            RestoreGravity();
        if (!IsGrounded)
            SmoothHorizontalVelocity();

        ChangeToSwordAttack();
        if (_cast.HasEnded)
            ChangeToGlide();
        FlyOn();
        // Ground contact counts only once the spell has fired, so touching down early does not
        // cost the player the spell.
        if (_cast.HasFired)
            StopOnFirstGround();
        if (_cast.HasEnded)
        {
            ChangeToWallStick();
            ChangeToFreeFall();
        }

        JumpOrStand(mayLand: _cast.HasFired);
    }

    public override void AnimationStringEvent(string eventName) => _cast.Hear(eventName);
}
