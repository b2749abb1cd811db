/// <summary>Takes cover while the player is near, and comes out once they have gone far enough.</summary>
public sealed class EnemyHideByDistanceState : EnemyState
{
    public const string animBoolName_hide = "hide";
    public const string animBoolName_unhide = "unhide";

    [Authored] private float _distanceForHiding = 10f;
    [Authored] private float _distanceForUnhiding = 10f;
    [Authored] private float distanceCheckInterval = 0.5f;

    private DistanceCalculator? _distanceCalculator;
    /// <summary>
    /// Turns Visible as soon as the player is far enough, while the state is still active and its
    /// unhide animation has yet to end.
    /// </summary>
    private VisibleState _visibleState = VisibleState.Visible;

    private enum VisibleState
    {
        Hidden,
        Visible,
    }

    /// <summary>
    /// Null when there is no player object. A comparison with null is false, so the enemy then
    /// neither takes cover nor comes out of it.
    /// </summary>
    private float? DistanceToPlayer => Enemy.IsPlayerObjectExists ? _distanceCalculator?.CalculateDistance() : null;

    public override bool IsReadyToTransition() =>
        _visibleState == VisibleState.Visible && DistanceToPlayer <= _distanceForHiding;

    public override void EnterState()
    {
        AnimBoolName = animBoolName_hide;
        base.EnterState();
        _visibleState = VisibleState.Hidden;
    }

    public override void UpdateState()
    {
        if (_visibleState == VisibleState.Hidden && DistanceToPlayer >= _distanceForUnhiding)
        {
            // Set before the animation is switched, because OnAnimationStringEvent lets the enemy
            // leave only when it is Visible. It also stops this branch from running again in the
            // next update.
            _visibleState = VisibleState.Visible;
            SwitchAnimBool(animBoolName_unhide);
        }
    }

    public override void OnAnimationStringEvent(string value)
    {
        // The "or" belongs to the pattern, so either name needs the Visible state. An event that
        // arrives while the enemy is Hidden is ignored.
        if (_visibleState == VisibleState.Visible && value is animBoolName_hide or animBoolName_unhide)
            ChangeToNextStateImmediately();
    }

    protected override void OnInitialize()
    {
        _distanceCalculator = new DistanceCalculator(Transform, Enemy.PlayerTransform, distanceCheckInterval);
        _distanceCalculator.Init();
    }
}
