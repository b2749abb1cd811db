/// <summary>Shows up at a fixed point and sweeps a ring of lasers round, a full turn unless told otherwise.</summary>
public sealed class BossTeleportableMultipleLaserAttackState : EnemyAttackState, IBossListenerState
{
    /// <summary>Where every visit begins.</summary>
    [Authored] private Transform? teleportationTarget;

    /// <summary>Carries the lasers, and is turned.</summary>
    [Authored] private Transform? lasersRoot;

    /// <summary>Degrees, in a direction drawn at each attack.</summary>
    [Authored] private float targetRotation = 360f;
    /// <summary>
    /// Seconds for the whole sweep: Turn adds Time.Delta / rotationDuration to its progress, so 10
    /// gives 0.1 of progress a second.
    /// </summary>
    [Authored] private float rotationDuration = 10f;
    /// <summary>
    /// Turns progress into the share of the rotation reached. Turn clamps the result to 0 to 1, so
    /// a curve that overshoots is cut flat.
    /// </summary>
    [Authored] private Curve animCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [Authored] private float lastAttackTimeDecrement;

    private TeleportingVisit bossTeleportation = null!;
    private bool hasAttackEnded;
    private FinalBossLaserVisualController? laserVisualController;
    private LaserCore[] lasers = [];
    private Routine? turning;

    /// <summary>
    /// May run twice for one visit, because the visit is given this method to call back. As long as
    /// Arrive returns false, neither the visuals nor the base attack has been started.
    /// </summary>
    public override void EnterState()
    {
        if (!bossTeleportation.Arrive(null, FindTeleportPoint, gravity: false))
            return;

        laserVisualController?.SetLaserVisualsActive(true);
        base.EnterState();
    }

    public override void UpdateState()
    {
        if (bossTeleportation.IsTeleporting)
            return;

        base.UpdateState();
        if (hasAttackEnded)
            ChangeToNextState();
    }

    // Lasers left burning after a phase change would go on hurting with no attack to answer for them.
    public override void ExitState()
    {
        bossTeleportation.Exit();
        base.ExitState();
        // Left set, it would end the next visit at its first update.
        hasAttackEnded = false;
        StopRoutine(turning);
        SwitchLasersOff();
        // Backdates the attack: leaving at 50 with a decrement of 2 records 48.
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
        StopAttackSfx();
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value != AnimEventName_On)
            return;

        // Two turns running at once would both write the rotation of lasersRoot.
        StopRoutine(turning);
        turning = StartRoutine(Turn());
    }

    public void OnBossKilled()
    {
        bossTeleportation.Stop();
        StopRoutine(turning);
        SwitchLasersOff();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        bossTeleportation = TeleportingVisit.FacingPlayer(Enemy, StateMachine, EnterState);
        if (lasersRoot is null)
            return;

        lasers = lasersRoot.GetComponentsInChildren<LaserCore>();
        laserVisualController = lasersRoot.GetComponent<FinalBossLaserVisualController>();
        foreach (var laser in lasers)
            laser.ActivateLaser(false);
    }

    private Vector3? FindTeleportPoint() => teleportationTarget?.Position;

    private void SwitchLasersOff()
    {
        foreach (var laser in lasers)
            laser.Deactivate();
        laserVisualController?.SetLaserVisualsActive(false);
    }

    /// <summary>
    /// Sets the Z angle outright from the curve instead of adding to it, so a sweep starts near 0
    /// wherever the last one stopped. With 360 degrees, 10 seconds and the default curve, 5 seconds
    /// give a progress of 0.5 and an angle of 180, or -180 the other way.
    /// </summary>
    private IEnumerator<Wait> Turn()
    {
        if (lasersRoot is null)
            yield break;

        foreach (var laser in lasers)
            laser.Activate();
        PlayAttackSfx(loop: true);
        var turn = Rng.Value >= 0.5f ? targetRotation : -targetRotation;
        var progress = 0f;
        do
        {
            progress += Time.Delta / rotationDuration;
            var angles = lasersRoot.LocalRotation.Angles;
            lasersRoot.LocalRotation = Rotation.FromAngles(angles.X, angles.Y, turn * Scalar.Clamp01(animCurve.Evaluate(progress)));
            yield return Wait.NextFrame;
        }
        while (progress < 1f);

        turning = null;
        SwitchLasersOff();
        // UpdateState reads this and leaves the state, so the attack lasts as long as the turn.
        hasAttackEnded = true;
        StopAttackSfx();
    }
}
