/// <summary>Charges to and fro for a while, wheeling round past the player and rebounding from walls.</summary>
public sealed class BossChaseAttackState : EnemyAreaAttackBaseState
{
    [Authored] private string attackEndAnimTrigger = "attackEnd";
    [Authored] private float moveSpeed;
    [Authored] private float moveAcceleration;
    [Authored] private float attackDuration;

    /// <summary>How far the boss runs past the player, or away from a wall, before it may turn.</summary>
    [Authored] private float exceedRange;
    [Authored] private float endingAcceleration;
    [Authored] private float endingDuration;
    [Authored] private float lastAttackTimeDecrement;

    private TimedStage<SubStateAction> _subStateAction = new(SubStateAction.None);
    /// <summary>
    /// Where the boss last met a wall, or null once it has got clear. While it is set, Chase
    /// neither rebounds nor turns.
    /// </summary>
    private float? _sideCollidePosition;

    public enum SubStateAction
    {
        Chasing,
        Ending,
        None,
    }

    public override bool IsReadyToTransition() =>
        _subStateAction.Current == SubStateAction.None && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        Enemy.ResetHorizontalSmoothDampData();
        _subStateAction.Enter(SubStateAction.Chasing);
        Enemy.SetMovementParameters(moveSpeed, moveAcceleration);
        // A direction of 0 names no side to charge to, so the boss then keeps the way it faces.
        TurnTowards(Enemy.FacingDirectionToPlayer is var side and not 0 ? side : Enemy.FacingDirection);
        PlayAttackSfx(loop: true);
    }

    public override void UpdateState()
    {
        if (_subStateAction.Current == SubStateAction.Chasing)
            Chase();
        else if (_subStateAction.Current == SubStateAction.Ending && _subStateAction.Elapsed >= endingDuration)
            ChangeToNextState();
        base.UpdateState();
    }

    public override void ExitState()
    {
        base.ExitState();
        _subStateAction.Enter(SubStateAction.None);
        // Backdates the attack, so that time measured from it starts at the decrement and not at
        // 0.
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
        _sideCollidePosition = null;
        // StartEnding has already stopped the looped sound in a full run; this covers an exit in
        // the middle of the chase.
        StopAttackSfx();
    }

    private void Chase()
    {
        var touchesWall = Controller.CollisionInfo.AnySide;
        // Contact can last several frames, and a rebound on each would repeat the impact. With a
        // wall met at X 10 and a range of 3, the boss must be off the wall and at 7 or less before
        // it may turn again.
        if (_sideCollidePosition is { } wall)
        {
            if (!touchesWall && MathF.Abs(Transform.Position.X - wall) >= exceedRange)
                _sideCollidePosition = null;
        }
        else if (touchesWall)
            Rebound();
        else if (Enemy.HorizontalDistanceToPlayer >= exceedRange && !Enemy.IsFacingToPlayer)
            TurnTowards(Enemy.FacingDirectionToPlayer);

        // Tested after the turning, so time can run out even on the way back from a wall.
        if (_subStateAction.Elapsed >= attackDuration)
            StartEnding();
    }

    private void Rebound()
    {
        _sideCollidePosition = Transform.Position.X;
        // Contact on the left wins if both sides touch; without it the wall must be on the right,
        // since Chase calls this only on contact.
        var away = Controller.CollisionInfo.Left ? 1 : -1;
        TurnTowards(away);
        // Taking the absolute value first sends the boss away from the wall even if its velocity
        // already points that way; a plain change of sign would drive it back in.
        Controller.Velocity.X = away * MathF.Abs(Controller.Velocity.X);
        Enemy.RaiseImpact();
    }

    private void StartEnding()
    {
        _subStateAction.Enter(SubStateAction.Ending);
        Enemy.SetMovementParameters(0f, endingAcceleration);
        Animator.SetTrigger(attackEndAnimTrigger);
        StopAttackSfx();
    }
}
