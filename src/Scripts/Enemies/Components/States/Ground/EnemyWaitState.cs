/// <summary>A pause of random length between other states.</summary>
public sealed class EnemyWaitState : EnemyState
{
    [Authored] private LookDirection startDirection;
    [Authored] private float groundAcceleration = 0.15f;
    [Authored] private DirectionOnExit directionOnExit;
    [Authored] private bool doNotWaitWhenFacingToPlayer = true;

    /// <summary>The range of the least time between two pauses.</summary>
    [Authored] private float timeToEnterStateMin = 2f;
    [Authored] private float timeToEnterStateMax = 4f;

    /// <summary>The range of a pause's length.</summary>
    [Authored] private float timeToTargetStateMin = 0.5f;
    [Authored] private float timeToTargetStateMax = 1f;

    /// <summary>
    /// Stays 0 until the first entry draws a value, so the first pause needs no waiting time
    /// beforehand.
    /// </summary>
    private float timeToEnterState;
    private float timeToTargetState;
    /// <summary>
    /// The end of the last pause, or the last time the state was refused because the enemy was
    /// facing a player it saw.
    /// </summary>
    private float lastWaitingTime;

    public enum LookDirection
    {
        Left = -1,
        Right = 1,
    }

    public enum DirectionOnExit
    {
        UseExists,
        Random,
        FacingToPlayer,
    }

    /// <summary>
    /// Asking has an effect: a refusal because of the player restarts the waiting time. With a wait
    /// of 3 and a last pause that ended at 10 s, a refusal at 12 s puts off the next pause to 15 s
    /// at the earliest.
    /// </summary>
    public override bool IsReadyToTransition()
    {
        var mayWait = !doNotWaitWhenFacingToPlayer || !Enemy.IsFacingToPlayer || !Enemy.IsSeeingPlayer;
        if (!mayWait)
            lastWaitingTime = Time.Now;
        return mayWait && Time.Now - lastWaitingTime >= timeToEnterState;
    }

    public override void EnterState()
    {
        base.EnterState();
        timeToEnterState = Rng.Range(timeToEnterStateMin, timeToEnterStateMax);
        timeToTargetState = Rng.Range(timeToTargetStateMin, timeToTargetStateMax);
        if (IsInitState)
            TurnTowards((int)startDirection);
        Enemy.SetMovementParameters(0f, groundAcceleration);
    }

    public override void UpdateState()
    {
        MoveSmoothly();
        // A pause that runs out in the air goes on until the enemy lands.
        if (TimeInState >= timeToTargetState && IsGrounded)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        lastWaitingTime = Time.Now;
        // When a guard fails no case applies, and the moving direction stays as it was: for a
        // player who is not seen, and for half of the Random draws.
        switch (directionOnExit)
        {
            // Takes the moving direction from the facing, so that TurnToMovingDirection below
            // leaves the enemy looking the same way.
            case DirectionOnExit.UseExists:
                AlignMovingDirectionWithFacing();
                break;
            case DirectionOnExit.FacingToPlayer when Enemy.IsSeeingPlayer:
                HeadTowards(Enemy.FacingDirectionToPlayer);
                break;
            case DirectionOnExit.Random when Rng.Value < 0.5f:
                Enemy.SetMovingDirection(-Enemy.MovingDirection);
                break;
        }

        TurnToMovingDirection();
    }

    protected override void OnInitialize() => AnimBoolName = "wait";

    protected override void OnValidate()
    {
        base.OnValidate();
        // Lifts a maximum that is below its minimum, so that Rng.Range gets its bounds in order: 5
        // and 4 become 5 and 5.
        timeToEnterStateMax = MathF.Max(timeToEnterStateMax, timeToEnterStateMin);
        timeToTargetStateMax = MathF.Max(timeToTargetStateMax, timeToTargetStateMin);
    }
}
