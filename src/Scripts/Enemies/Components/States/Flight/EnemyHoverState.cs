/// <summary>Drifts about a centre in small random moves: what most fliers do between attacks.</summary>
public sealed class EnemyHoverState : EnemyFlyState
{
    /// <summary>The speed away from a touched surface.</summary>
    [Authored] private float bounceVel = 0.25f;
    [Authored] private BackwardSeekActionData seekingData = new();
    [Authored] private HoveringAnimName hoveringAnimation;
    [Authored] private string customAnimName = "";
    [Authored] private AnimationStartMode animationStartMode = AnimationStartMode.FromStart;
    [Authored] private HoveringPosition hoveringPosition;
    [Authored] private FacingDirectionOnStartup facingDirectionOnStartup;
    [Authored] private FacingDirectionOnUpdate facingDirectionOnUpdate;
    [Authored] private float floatSpeed = 1f;
    [Authored] private float airAcceleration = 0.2f;

    /// <summary>Radians a second.</summary>
    [Authored] private float directionVectorRotationSpeed = 20f;
    [Authored] private float directionChangeRate = 0.25f;
    [Authored] private float floatRange = 1f;

    /// <summary>No selector picks the state while the enemy is still in its first one.</summary>
    [Authored] private bool floatOnlyOnStart;
    [Authored] private float minHoveringDuration;

    /// <summary>
    /// Set by the first entry that hovers about StartPosition and kept from then on, so later
    /// entries drift about the same centre wherever they begin.
    /// </summary>
    private Vector3? startPosition;
    private Vector3 initPosition;
    /// <summary>
    /// When the drift last got a new target; directionChangeRate is measured from here.
    /// </summary>
    private float directionChangeTime;
    private Vector2 targetDirection;
    /// <summary>
    /// Marks that a target has been picked for the present stay outside the range, so that leaving
    /// it forces one new pick and not one in each update.
    /// </summary>
    private bool outRanged;
    private BackwardSeekAction? seekAction;

    public enum FacingDirectionOnStartup
    {
        Left,
        Right,
        FaceToPayer,
    }

    public enum FacingDirectionOnUpdate
    {
        FaceToPlayer,
        SyncWithChasingAction,
        AlongMoveDirection,
        Left,
        Right,

        /// <summary>As the figure is drawn, which is facing right.</summary>
        AsIs,
    }

    public enum HoveringPosition
    {
        StateEnterPosition,
        StartPosition,
    }

    public enum HoveringAnimName
    {
        UseFlyAnimation,
        Custom,
    }

    public enum AnimationStartMode
    {
        Random,
        FromStart,
    }

    private float SideOnStartup => facingDirectionOnStartup switch
    {
        FacingDirectionOnStartup.Left => -1f,
        FacingDirectionOnStartup.Right => 1f,
        _ => Enemy.FacingDirectionToPlayer,
    };

    /// <summary>
    /// SyncWithChasingAction gives 0, neither side, when the seek action is not meant to seek the
    /// player. The last arm serves both Right and AsIs.
    /// </summary>
    private float SideOnUpdate => facingDirectionOnUpdate switch
    {
        FacingDirectionOnUpdate.FaceToPlayer => Enemy.FacingDirectionToPlayer,
        FacingDirectionOnUpdate.SyncWithChasingAction => seekingData.SeekPlayer ? Enemy.FacingDirectionToPlayer : 0f,
        FacingDirectionOnUpdate.AlongMoveDirection => Scalar.SignOrPositive(Enemy.MovingDirection.X),
        FacingDirectionOnUpdate.Left => -1f,
        _ => 1f,
    };

    public override bool IsReadyToTransition() => !(floatOnlyOnStart && IsInitState) && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        if (animationStartMode == AnimationStartMode.Random)
            PlayAnimRandomized(AnimBoolName);
        else
            PlayAnim(AnimBoolName);

        // EnterPosition is stored in startPosition only while that is still null, and only when
        // StartPosition is chosen.
        initPosition =
            hoveringPosition == HoveringPosition.StartPosition ? startPosition ??= EnterPosition : EnterPosition;
        (directionChangeTime, targetDirection) = (Time.Now, Rng.OnUnitCircle);
        Enemy.SetMovementParameters(targetDirection, floatSpeed, airAcceleration);
        // The startup side counts just for the enemy's first state; from the first update on,
        // SideOnUpdate decides the facing.
        if (IsInitState)
            Face(SideOnStartup);
    }

    public override void UpdateState()
    {
        // The heading swings towards the target at a limited rate, so a new target direction bends
        // the drift instead of snapping it round.
        SteerTowards(targetDirection, directionVectorRotationSpeed);
        EaseVelocity();
        Face(SideOnUpdate);
        // Comes after the easing and before the move, so that the speed away from a surface goes
        // into this very step.
        Rebound(Vector2.One * bounceVel);
        Controller.Move();
        // Runs after the move, so the distance from the centre is that of the new position, and a
        // new direction first steers the next update.
        UpdateDriftTarget();
        seekAction?.Update();
        if (TimeInState >= minHoveringDuration)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        seekAction?.ResetTimerByData();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Chosen once here, so a later change to hoveringAnimation or customAnimName does not
        // reach the animation.
        AnimBoolName = hoveringAnimation == HoveringAnimName.Custom ? customAnimName : FlyAnimation;
        seekAction =
            BackwardSeekAction.CreateIfWanted(seekingData, Enemy, () => TurnTowards(Enemy.FacingDirectionToPlayer));
    }

    private void UpdateDriftTarget()
    {
        // Picks a new target at once on leaving the range, and otherwise whenever
        // directionChangeRate has passed. With a rate of 0.25, a flier that leaves at 0.10 s turns
        // then, and if it is still outside turns again at 0.35 s.
        var isOutside = Vector3.Distance(Transform.Position, initPosition) >= floatRange;
        var hasJustLeft = isOutside && !outRanged;
        // Clears the mark once the flier is back inside, so that the next time it leaves counts as
        // new.
        outRanged &= isOutside;
        if (!hasJustLeft && Time.Now - directionChangeTime < directionChangeRate)
            return;

        (outRanged, directionChangeTime) = (true, Time.Now);
        // Aims at a random point within the range about the centre, so a flier that is outside is
        // drawn back in.
        targetDirection = DirectionTo(initPosition + Rng.InsideUnitCircle * floatRange);
    }
}
