/// <summary>
/// Flies to the nearer side of its box at a height above the player, then sweeps after the player with its action
/// running until its time is up.
/// </summary>
public sealed class BossHorizontallyPlayerFollowState : EnemyState
{
    private const float StartingReach = 0.5f;

    /// <summary>Seconds of the action, not counting the approach.</summary>
    [Authored] private float stateDuration;
    [Authored] private float flySpeed;
    [Authored] private float airAcceleration;

    /// <summary>How high above the player the boss flies.</summary>
    [Authored] private float verticalOffsetThreshold;

    /// <summary>The lower left and upper right corners of the box that the boss stays in.</summary>
    [Authored] private Transform? minPoint;
    [Authored] private Transform? maxPoint;
    [Authored] private EnemyRepetitiveActions? repatetiveAction;

    private float? laserActivationTime;

    private bool HasBox => minPoint is not null && maxPoint is not null;

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        repatetiveAction?.InitAction(Enemy);
        Enemy.SetMovementParameters(flySpeed, airAcceleration);
    }

    public override void UpdateState()
    {
        if (Enemy.PlayerTransform is not { } player)
            return;

        var target = new Vector2(player.Position.X, player.Position.Y + verticalOffsetThreshold);
        if (laserActivationTime is null && HasBox)
            target.X = NearerSide();

        Enemy.SetMovingDirection(DirectionTo(target));
        FaceAlongFlight();
        FlySmoothly();
        if (HasBox)
            KeepInBox();

        if (laserActivationTime is not { } start)
        {
            if (MathF.Abs(Transform.Position.X - target.X) <= StartingReach)
                laserActivationTime = Time.Now;
            return;
        }

        repatetiveAction?.RepeatAction(Enemy);
        if (Time.Now - start >= stateDuration)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        laserActivationTime = null;
        repatetiveAction?.ResetAction(Enemy);
    }

    protected override void OnInitialize() => AnimBoolName = "follow";

    private void KeepInBox()
    {
        var (low, high, position) = (minPoint!.Position, maxPoint!.Position, Transform.Position);
        Transform.Position =
            new Vector3(Scalar.Clamp(position.X, low.X, high.X), Scalar.Clamp(position.Y, low.Y, high.Y), 0f);
    }

    private float NearerSide()
    {
        var (left, right) = (minPoint!.Position.X, maxPoint!.Position.X);
        var x = Transform.Position.X;
        return MathF.Abs(x - right) < MathF.Abs(x - left) ? right : left;
    }
}
