/// <summary>
/// Throws a boss that has no health left up the way the last blow went, and lets it fall to lie still. It never
/// leaves by itself: the room and the story take over from there.
/// </summary>
public sealed class BossZeroHealthState : EnemyState
{
    [Authored] private string _fallingAnimName = "preDeathFall";
    [Authored] private string _groundedAnimName = "preDeathIdle";
    [Authored] private float _dieSpeed = 2f;

    /// <summary>The height of the throw from the ground; half of it in the air.</summary>
    [Authored] private float _dieHeight = 1.5f;

    private SubState _subState;

    public enum SubState
    {
        Rising,
        Falling,
        Grounded,
    }

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        _subState = SubState.Rising;
        Enemy.SetMovingDirection(new Vector2(Scalar.Sign(TempData.LastDamageData.DamageDirection.X), 0f));
        Enemy.SetMovingSpeed(_dieSpeed);
        Enemy.FacePlayer();
        StartRoutine(BecomeHarmless());

        // A flier has no gravity of its own, and would rise for ever.
        Controller.UseGravity = true;
        SetFullHorizontalSpeed();
        Jump(IsGrounded ? _dieHeight : _dieHeight / 2f);
        SwitchAnimBool(_fallingAnimName);
    }

    public override void UpdateState()
    {
        Controller.Velocity.X = Enemy.GetHorizontalVelocitySmoothed();
        Controller.Move();
        switch (_subState)
        {
            case SubState.Rising when Controller.Velocity.Y <= 0f:
                _subState = SubState.Falling;
                break;
            case SubState.Falling when IsGrounded:
                SwitchAnimBool(_groundedAnimName);
                Enemy.SetMovementParameters(Vector2.Zero, 0f);
                Controller.Velocity.Y = 0f;
                _subState = SubState.Grounded;
                break;
        }
    }

    protected override void OnInitialize()
    {
    }

    private IEnumerator<Wait> BecomeHarmless()
    {
        yield return Wait.EndOfFrame;
        DamageDealingTrigger?.IsEnabled = false;
        DamageReceiver?.CanReceiveDamage = false;
    }
}
