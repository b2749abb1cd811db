/// <summary>
/// Leaves the moving to the <see cref="BackAndForthMovement"/> beside it, whose events become animations and attacks.
/// </summary>
public sealed class EnemyMoveBackAndForthState : EnemyState
{
    /// <summary>An event whose name contains this tries the next state; any other is an animator flag.</summary>
    [Authored] private string attackEventName = "Attack";

    private BackAndForthMovement? BackAndForthMovement => field ??= GetComponent<BackAndForthMovement>();

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        if (IsInitState)
            OnActivated(true);
        SetCollisionDetection(false);
        (Controller.Gravity, Controller.Velocity) = (0f, Vector3.Zero);
    }

    public override void OnActivated(bool isActive)
    {
        if (isActive)
            BackAndForthMovement?.Activate();
        else
            BackAndForthMovement?.Deactivate();
    }

    protected override void OnInitialize() => AnimBoolName = "";

    protected override void OnEnable()
    {
        BackAndForthMovement?.BFMotionEvent += OnBFMotionEvent;
        Enemy.EnemyDied += OnEnemyDied;
    }

    protected override void OnDisable()
    {
        BackAndForthMovement?.BFMotionEvent -= OnBFMotionEvent;
        Enemy.EnemyDied -= OnEnemyDied;
    }

    private void OnBFMotionEvent(string eventName)
    {
        if (Enemy.CurrentState != this)
            return;

        if (eventName.Contains(attackEventName, StringComparison.Ordinal))
            ChangeToNextState();
        else
            SwitchAnimBool(eventName);
    }

    private void OnEnemyDied() => OnActivated(false);
}
