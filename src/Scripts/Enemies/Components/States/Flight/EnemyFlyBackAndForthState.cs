/// <summary>Patrols the air to either side of where it first started, and may shoot as it goes.</summary>
public sealed class EnemyFlyBackAndForthState : EnemyState
{
    [Authored] private float flySpeed;
    [Authored] private float flyAcceleration;

    /// <summary>The whole width of the patrol.</summary>
    [Authored] private float flyRange;
    [Authored] private StartDirection startDirection = StartDirection.Left;
    [Authored] private bool useSinWave;
    [Authored] private float sinWaveHeight;
    [Authored] private float sinWaveFreq;
    [Authored] private EnemyRepetitiveActions? repatetiveAction;

    /// <summary>
    /// Filled by the first entry only, so the patrol keeps its centre when another state has
    /// carried the enemy elsewhere.
    /// </summary>
    private Vector3? startPosition;

    private Vector3 Center => startPosition ?? Transform.Position;

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        PlayAnimRandomized(AnimBoolName);
        startPosition ??= EnterPosition;
        // A later entry keeps the direction that the enemy already has.
        if (IsInitState)
            TurnTowards((int)startDirection);
        Enemy.SetMovementParameters(flySpeed, flyAcceleration);
        repatetiveAction?.InitAction(Enemy);
    }

    public override void UpdateState()
    {
        MoveSmoothly();
        if (useSinWave)
            ApplySinWaveMovement();
        // Multiplying by the facing makes the offset positive only on the side the enemy faces.
        // With the centre at 10 and flyRange 6, it turns at 13 while facing right; facing left
        // there, the product is -3, so it doesn't turn again on the next update.
        if ((Transform.Position.X - Center.X) * Enemy.FacingDirection >= flyRange / 2f)
            TurnTowards(-Enemy.HorizontalMovingDirection);

        repatetiveAction?.RepeatAction(Enemy);
        ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        repatetiveAction?.ResetAction(Enemy);
    }

    protected override void OnInitialize() => AnimBoolName = FlyAnimation;

    /// <summary>
    /// The height is worked out afresh from the clock, not added up, so it can't drift away from
    /// the centre.
    /// </summary>
    private void ApplySinWaveMovement() => SetHeight(Center.Y + sinWaveHeight * MathF.Sin(Time.Now * sinWaveFreq));
}
