/// <summary>The lunge that goes with an attack.</summary>
public sealed class BasicAttackMovementData
{
    [Authored] private ActionDirection actionDirection;

    public enum ActionDirection
    {
        /// <summary>
        /// The default, being the first value; it keeps the direction the enemy is already moving
        /// in.
        /// </summary>
        CurrentDirection,
        Forward,
        Backward,
        DirectionToPlayer,
        DirectionAgainstPlayer,
    }

    /// <summary>
    /// While this is off, the other settings here have no effect on the enemy.
    /// </summary>
    [Authored] public bool OverrideAttackMovement { get; private set; }

    public ActionDirection Direction => actionDirection;

    [Authored] public float AttackSpeed { get; private set; }

    /// <summary>The speed that is lost each second.</summary>
    [Authored] public float DecreaseAmount { get; private set; }

    [Authored] public float AttackAcceleration { get; private set; }

    /// <summary>
    /// When off, the controller's velocity is not touched at the start of the lunge.
    /// </summary>
    [Authored] public bool SetFullSpeedOnAttack { get; private set; } = true;
}
