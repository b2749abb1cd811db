/// <summary>Running.</summary>
public sealed class PlayerMoveState(Player player) : PlayerGroundedState(player, "run")
{
    public const string animEventName = "footstep";

    private const float minFootstepInterval = 0.2f;
    private const float oppositeSideDetectonThreshold = 0.15f;

    /// <summary>
    /// Starting one interval below zero lets the first step through even at time 0: 0 - (-0.2) is
    /// 0.2, which is not below the minimum.
    /// </summary>
    private float lastFootstepTime = -minFootstepInterval;
    private int zeroInputPassedCount;

    public event Action? StepPerformed;

    public override void EnterState()
    {
        base.EnterState();
        zeroInputPassedCount = 0;
        SetGroundSpeed(onGroundData.GetSpeed());
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SetGroundSpeed(onGroundData.GetSpeed());
        Steer();
        ChangeToPressedAction();
        StopOnceStickRests();
        MoveController();
        ChangeToFreeFall();
    }

    public override void AnimationStringEvent(string eventName)
    {
        // Footstep events less than 0.2 seconds after the last accepted one are dropped, so two
        // events 0.1 seconds apart raise StepPerformed once.
        if (eventName != animEventName || Time.Now - lastFootstepTime < minFootstepInterval)
            return;

        lastFootstepTime = Time.Now;
        StepPerformed?.Invoke();
    }

    // A stick on its way to the other side passes the middle for a frame; that must not break the run.
    private void StopOnceStickRests()
    {
        var isResting = MathF.Abs(inputHandler.RawInput.X) <= oppositeSideDetectonThreshold;
        // Counts resting frames in a row. Input of 1, 0.05, -1 gives 0, 1, 0 and the run goes on;
        // 1, 0.05, 0 gives 0, 1, 2 and leads to idle.
        zeroInputPassedCount = isResting ? zeroInputPassedCount + 1 : 0;
        if (zeroInputPassedCount > 1)
            ChangeToIdle();
    }
}
