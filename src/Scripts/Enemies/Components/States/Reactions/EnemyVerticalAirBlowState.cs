/*
 * Replaces death by a stun. The damage handler catches a lethal blow, or any blow during the stun,
 * marks it with MakePsuedo and launches the enemy sideways and up. While the state runs, the
 * updraught is on and the enemy's own damage trigger is off; UpdateState moves the body until
 * stunDuration has passed since the last blow. ExitState undoes all of this and restores the
 * health.
 */
using Engine.Particles;

/// <summary>
/// For an enemy that cannot be killed: a lethal blow stuns it into an updraught, which further blows knock about.
/// </summary>
public sealed class EnemyVerticalAirBlowState : EnemyState
{
    private const float GroundFriction = 10f;

    [Authored] private ExternalForceLinear linearForce = null!;
    [Authored] private ParticleSystem? fx;
    [Authored] private float stunDuration;
    [Authored] private float movingSpeedOnHit;
    [Authored] private float movingAcceleration;
    [Authored] private float movingHeightOnHit;

    /// <summary>
    /// The time of the last blow, not of the entry. With a stunDuration of 2, a hit 1.5 s in makes
    /// the stun end at 3.5 s.
    /// </summary>
    private float stunTime;

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        stunTime = Time.Now;
        DamageDealingTrigger?.IsEnabled = false;
        Health?.SetCurrentHealth(1);
        SetBlowing(true);
        Enemy.SetMovementParameters(0f, movingAcceleration);
    }

    public override void UpdateState()
    {
        if (IsGrounded)
            DecreaseMovingSpeed(GroundFriction);

        if (Controller.CollisionInfo.AnySide)
        {
            // Against a wall the speed and the smoothing data are both cleared; with the velocity
            // alone, the smoothing could carry the old push into later updates.
            Controller.Velocity.X = 0f;
            Enemy.ResetHorizontalSmoothDampData();
            MoveAndSettle();
        }
        else
        {
            MoveSmoothly();
        }

        if (Time.Now - stunTime >= stunDuration)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        DamageDealingTrigger?.IsEnabled = true;
        Health?.ResetToDefault();
        SetBlowing(false);
    }

    protected override void OnInitialize()
    {
        AnimBoolName = "airBlow";
        // The force area and the effect start switched off and wait for EnterState.
        SetBlowing(false);
    }

    protected override void OnEnable() => DamageReceiver?.PreProcessRawDamage += OnPreProcessRawDamage;

    protected override void OnDisable() => DamageReceiver?.PreProcessRawDamage -= OnPreProcessRawDamage;

    private void OnPreProcessRawDamage(ref DamageData damage)
    {
        // During the stun the size of the blow does not matter. Otherwise it must reach the
        // current health; without a Health the comparison is false and the blow passes unchanged.
        if (Enemy.CurrentState == this)
            stunTime = Time.Now;
        else if (damage.DamageValue >= Health?.CurrentHealth)
            StateMachine.ChangeToState(this);
        else
            return;

        damage.MakePsuedo();
        // Placed after the change of state, so that the zero speed set by EnterState does not
        // replace the launch when the change takes effect at once.
        Enemy.SetMovementParameters(new Vector2(Scalar.SignOrPositive(damage.DamageDirection.X), 0f), movingSpeedOnHit);
        Controller.Velocity.X = Enemy.GetHorizontalVelocitySmoothed();
        Jump(movingHeightOnHit);
    }

    private void SetBlowing(bool isBlowing)
    {
        linearForce.SetForceAreaActive(isBlowing);
        if (isBlowing)
            fx?.Play();
        else
            fx?.Stop();
    }
}
