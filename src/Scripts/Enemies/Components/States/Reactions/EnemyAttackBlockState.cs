/*
 * Turns a blow from the front into a harmless slide. OnPreProcessRawDamage sees each raw blow
 * first, decides whether the guard covers it, keeps it in lastBlockedDamageData, sets its damage
 * to 0 and forces this state. EnterState reads the kept blow for the effect position and the slide
 * direction, so it must be stored before the change of state. UpdateState then moves the enemy
 * until the block is over.
 */
using Engine.Audio;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>A shield. No selector picks it: it steps in by itself, and cancels any blow against the front.</summary>
public sealed class EnemyAttackBlockState : EnemyState
{
    /// <summary>The states in which the guard is down.</summary>
    [Authored] private List<EnemyState> excludeStates = [];
    [Authored] private List<DamageType> excludedDamages = [];
    [Authored] private float blockDuration;
    [Authored] private float knockbackSpeed;
    [Authored] private bool decreaseSpeed;
    [Authored] private float decreaseAmount;
    [Authored] private SpriteRenderer? _blockObjectToFlash;
    [Authored] private float _flashDuration = 0.5f;
    [Authored] private float _flashDelay = 0.15f;
    [Authored] private Template? blockFxObject;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? sfxClip;

    private DamageData lastBlockedDamageData;

    /// <summary>
    /// Ordinary selection is refused; the only way in shown here is ForceToChangeState in the
    /// damage handler.
    /// </summary>
    public override bool IsReadyToTransition() => false;

    public override void EnterState()
    {
        base.EnterState();
        PlayBlockFx();

        // The speed carries the sign, so that the enemy keeps its heading while it slides.
        var side = Scalar.Sign(lastBlockedDamageData.DamageDirection.X);
        // A blow travelling left (side -1) on an enemy heading right (1) gives -knockbackSpeed,
        // which is a slide to the left. A side of 0 gives no slide.
        Enemy.SetMovingSpeed(knockbackSpeed * Enemy.MovingDirection.X * side);
        SetFullHorizontalSpeed();
        Controller.Move();
    }

    public override void UpdateState()
    {
        if (decreaseSpeed && IsGrounded)
        {
            DecreaseMovingSpeed(decreaseAmount);
            SetFullHorizontalSpeed();
        }

        MoveAndSettle();
        // With decreaseSpeed set, time alone is not enough: the speed must also be exactly 0, and
        // it is lowered here only on the ground.
        if (IsBlockOver() && (!decreaseSpeed || Enemy.MovingSpeed == 0f) && HasFooting)
            ChangeToNextState();
    }

    protected override void OnInitialize() => AnimBoolName = "block";

    protected override void OnEnable() => DamageReceiver?.PreProcessRawDamage += OnPreProcessRawDamage;

    protected override void OnDisable() => DamageReceiver?.PreProcessRawDamage -= OnPreProcessRawDamage;

    private bool IsBlockOver() => TimeInState >= blockDuration;

    private void OnPreProcessRawDamage(ref DamageData damage)
    {
        if (Enemy.CurrentState is not { } current || excludeStates.Contains(current)
            || damage.DamageType is null || excludedDamages.Contains(damage.DamageType))
            return;

        var side = Scalar.Sign(damage.DamageDirection.X);
        // The blow must travel against the facing: facing 1 blocks -1 and lets 1 through, as that
        // one comes from behind. A side of 0 counts as the front.
        if (side != 0 && side != -Enemy.FacingDirection)
            return;

        lastBlockedDamageData = damage;
        damage.DamageValue = 0;
        StateMachine.ForceToChangeState(this);
    }

    private void PlayBlockFx()
    {
        _blockObjectToFlash?.LTAlphaFromTo(1f, 0f, _flashDuration)
            .SetEaseType(EaseType.SineEaseOut)
            .SetDelay(_flashDelay, updateWhileDelaying: true);
        Pools.Take(blockFxObject, lastBlockedDamageData.DamagePosition);
        _sfxPlayer?.PlaySfx(sfxClip);
    }
}
