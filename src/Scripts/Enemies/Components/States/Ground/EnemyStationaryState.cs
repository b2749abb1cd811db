/// <summary>Stands still, and may turn to a player who lingers behind.</summary>
public class EnemyStationaryState : EnemyState
{
    [Authored] private LookDirection startDirection = LookDirection.Right;
    [Authored] private MovementStyle movementStyle;
    [Authored] private float acceleration = 0.2f;
    [Authored] private BackwardSeekActionData seekingData = new();

    private BackwardSeekAction? seekAction;

    public enum LookDirection
    {
        Left,
        Right,
    }

    public enum MovementStyle
    {
        FullStatic,

        /// <summary>Slides to a stop after a push.</summary>
        Movable,
    }

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        // Later entries skip this and keep the moving direction that the enemy came with, to which
        // TurnToMovingDirection then turns it.
        if (IsInitState)
            HeadTowards(startDirection == LookDirection.Left ? -1 : 1);

        // The wanted speed is 0 in both styles; the acceleration decides how a Movable enemy
        // slides to a stop after a push.
        Enemy.SetMovementParameters(0f, movementStyle == MovementStyle.Movable ? acceleration : 0f);
        TurnToMovingDirection();
        // Drops the speed carried over from the state before, so that even a Movable enemy starts
        // at rest and slides only from later pushes.
        Controller.Velocity.X = 0f;
    }

    public override void UpdateState()
    {
        seekAction?.Update();
        // A Movable enemy in the air takes the other branch too, so its gradual slowing applies on
        // the ground alone.
        if (movementStyle == MovementStyle.Movable && IsGrounded)
            MoveSmoothly();
        else
            MoveAndSettle();
        ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Time gathered by the seek action in this stay must not count towards a turn in the next
        // one.
        seekAction?.ResetTimerByData();
    }

    protected override void OnInitialize()
    {
        AnimBoolName = "idle";
        seekAction = BackwardSeekAction.CreateIfWanted(seekingData, Enemy, OnSeekingActionFoundPlayer);
    }

    private void OnSeekingActionFoundPlayer() => TurnTowards(Enemy.FacingDirectionToPlayer);
}
