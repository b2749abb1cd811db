// The flight back after the dash.
public sealed partial class EnemyMoveAttackInAirState
{
    [Authored] private PostAttackMovement postAttackMovement;
    [Authored] private float flySpeed = 5f;
    [Authored] private float airAcceleration = 0.5f;
    [Authored] private bool useRotation;

    /// <summary>Radians a second.</summary>
    [Authored] private float rotationSpeed = 15f;
    [Authored] private bool useCollision;
    [Authored] private bool bounceOnSideCollision;
    [Authored] private bool bounceOnAboveOrBelowCollision;
    [Authored] private float bounceMultiplier = 1f;
    [Authored] private FacingStateOnBackward facingStateOnPostAttack;
    [Authored] private float postAttackDistanceThreshold = 1f;
    [Authored] private float postAttackMaxTime = 3f;

    /// <summary>The return aims exactly this far beside its goal.</summary>
    [Authored] private float randomVectorRadius = 2f;

    private readonly FlightRoute route = new();
    /// <summary>
    /// Chosen once in StartReturn and kept for the whole flight, so a goal near the player doesn't
    /// follow the player about.
    /// </summary>
    private Vector3 postAttackTargetPosition;

    public enum PostAttackMovement
    {
        MoveToAttackStartPoint,
        MoveToActualStartPoint,
        MoveToARandomPointAroundPlayer,
        MoveToARandomPointAroundItself,
        None,
    }

    public enum FacingStateOnBackward
    {
        FaceToPlayer,
        FaceForward,
    }

    /// <summary>
    /// True when the state was left during the dash, the wait or the return, and the enemy is still
    /// away from its first position. PreAttack and Finish don't count: in the one no dash has
    /// begun, in the other the return is over.
    /// </summary>
    private bool HasReturnToComplete => postAttackMovement == PostAttackMovement.MoveToActualStartPoint && !IsInitState
        && movementState.Current is MovementState.Attack or MovementState.Wait or MovementState.PostAttack
        && !IsNear(startPosition);

    /// <summary>
    /// The last arm serves MoveToARandomPointAroundItself. None doesn't get here, because
    /// StartReturn finishes first.
    /// </summary>
    private Vector3 ReturnGoal => postAttackMovement switch
    {
        PostAttackMovement.MoveToAttackStartPoint => initPosition,
        PostAttackMovement.MoveToActualStartPoint => startPosition,
        PostAttackMovement.MoveToARandomPointAroundPlayer => Enemy.PlayerTransform?.Position ?? Vector3.Zero,
        _ => Transform.Position,
    };

    private bool IsNear(Vector3 point) => Vector3.Distance(Transform.Position, point) < postAttackDistanceThreshold;

    /// <summary>
    /// Reached from the end of the dash, from the end of the wait, or straight from EnterState when
    /// an earlier return was cut short.
    /// </summary>
    private void StartReturn()
    {
        if (postAttackMovement == PostAttackMovement.None)
        {
            Finish();
            return;
        }

        movementState.Enter(MovementState.PostAttack);
        postAttackTargetPosition = ReturnGoal + Rng.OnUnitCircle * randomVectorRadius;
        Enemy.SetMovementParameters(flySpeed, airAcceleration);
        SwitchAnimBool(FlyBackwardAnimation);
    }

    private void FlyBack()
    {
        var targetDirection = DirectionTo(route.GetAim(Transform.Position, postAttackTargetPosition));
        // Steering turns by a limited angle per frame: 15 radians a second at 60 frames a second
        // is 0.25 radians, about 14 degrees. Without it the direction changes at once.
        if (useRotation)
            SteerTowards(targetDirection, rotationSpeed);
        else
            Enemy.SetMovingDirection(targetDirection);

        var facesForward = facingStateOnPostAttack == FacingStateOnBackward.FaceForward;
        Face(facesForward ? Enemy.MovingDirection.X : Enemy.FacingDirectionToPlayer);
        // The speeds go in without sign, since the push methods choose the sign from the side that
        // is touched.
        if (useCollision)
            BounceOnReturn(Vector2.Abs(Controller.Velocity) * bounceMultiplier);
        // The time limit ends a return that can't reach its point, for example behind an obstacle.
        if (IsNear(postAttackTargetPosition) || movementState.Elapsed >= postAttackMaxTime)
            Finish();
    }

    /// <summary>
    /// Changes the velocity but not the moving direction, unlike Rebound, so FlyBack goes on aiming
    /// at the same point in the next frame.
    /// </summary>
    private void BounceOnReturn(Vector2 speeds)
    {
        if (bounceOnSideCollision && Controller.CollisionInfo.AnySide)
            PushOffWall(speeds.X);
        if (bounceOnAboveOrBelowCollision && TouchesFloorOrCeiling)
            PushOffFloorOrCeiling(speeds.Y);
    }
}
