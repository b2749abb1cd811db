/// <summary>Checks an enemy's pace and freezes its animation for a moment after a hit.</summary>
public sealed class HitSlowdown(EnemyState state)
{
    private Routine? _routine;

    /// <summary>Starts afresh. Does nothing unless the state is the current one of a living enemy.</summary>
    /// <param name="loss">The share of the speed that is lost, from 0 to 1.</param>
    public void Start(float fullSpeed, float loss, float duration)
    {
        if (state.Enemy.CurrentState != state || state.Enemy.IsDead)
            return;

        state.StopRoutine(_routine);
        _routine = state.StartRoutine(SlowDownSpeedRoutine(fullSpeed, loss, duration));
    }

    public void StopSlowingDownRoutine()
    {
        state.StopRoutine(_routine);
        state.Enemy.Animator.Enabled = true;
    }

    private IEnumerator<Wait> SlowDownSpeedRoutine(float fullSpeed, float loss, float duration)
    {
        SetPace(fullSpeed * (1f - loss), isAnimated: false);
        yield return Wait.Seconds(duration);
        SetPace(fullSpeed, isAnimated: state.Enemy.IsActive);
    }

    private void SetPace(float speed, bool isAnimated)
    {
        var enemy = state.Enemy;
        enemy.SetMovingSpeed(speed);
        enemy.Controller.Velocity.X = enemy.GetHorizontalVelocityRaw();
        enemy.Animator.Enabled = isAnimated;
    }
}
