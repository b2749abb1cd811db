/*
 * Applies the authored lunge to the enemy's movement. StartMovement sets direction, speed and
 * acceleration, and UpdateSpeed, called repeatedly afterwards, wears the speed down to zero. Both
 * do nothing without data or with the override off.
 */
using ActionDirection = BasicAttackMovementData.ActionDirection;
using MovementDirection = EnemyAttackState.MovementDirection;

/// <summary>Carries out an attack's lunge and lets it die away.</summary>
public sealed class BasicAttackMovement(BasicAttackMovementData? data, Enemy enemy)
{
    public void StartMovement(MovementDirection movementDirection)
    {
        if (data is not { OverrideAttackMovement: true })
            return;

        enemy.SetMovementParameters(GetActionDirection(data.Direction), data.AttackSpeed, data.AttackAcceleration);
        if (!data.SetFullSpeedOnAttack)
            return;

        // Only the axes the attack moves along are overwritten; a horizontal attack keeps its
        // vertical velocity, such as that of a fall.
        if (movementDirection != MovementDirection.Vertical)
            enemy.Controller.Velocity.X = enemy.GetHorizontalVelocityRaw();
        if (movementDirection != MovementDirection.Horizontal)
            enemy.Controller.Velocity.Y = enemy.GetVerticalVelocityRaw();
    }

    public void UpdateSpeed()
    {
        // A speed of 6 with a decrease of 12 is gone after half a second; a decrease of 0 keeps
        // it.
        if (data is { OverrideAttackMovement: true, DecreaseAmount: > 0f })
            enemy.SetMovingSpeed(Scalar.MoveTowards(enemy.MovingSpeed, 0f, data.DecreaseAmount * Time.Delta));
    }

    public Vector2 GetActionDirection(ActionDirection direction) => direction switch
    {
        ActionDirection.Forward => new Vector2(enemy.FacingDirection, 0f),
        ActionDirection.Backward => new Vector2(-enemy.FacingDirection, 0f),
        ActionDirection.DirectionToPlayer => enemy.DirectionToPlayer,
        ActionDirection.DirectionAgainstPlayer => -enemy.DirectionToPlayer,
        _ => enemy.MovingDirection,
    };
}
