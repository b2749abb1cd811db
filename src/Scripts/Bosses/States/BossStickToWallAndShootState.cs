/*
 * Runs a wall attack through three stages held in subStateAction: a ballistic leap to the nearer
 * wall, a fan of shots while clinging to it, and a hop back to the ground. OnInitialize finds the
 * wall points and the normal gravity that the later steps rely on. UpdateState ends the leap on
 * side contact and the state on landing, but the shooting between them belongs to a routine, which
 * an animation event starts and which calls Land after its last shot. Gravity changes with each
 * stage, and both Land and ExitState restore it.
 */
using Engine.Physics;
using Orvex.VectorUtilities;

/// <summary>
/// Leaps onto the nearer side wall, clings there and fires a fan of shots at the ground beneath the player, sweeping
/// from the steepest angle to the shallowest, then hops off and lands.
/// </summary>
public sealed class BossStickToWallAndShootState : EnemyAttackState, IBossListenerState
{
    private const string ShootTrigger = "shoot";
    private const string LandingTrigger = "landing";
    private const float WallSearchDistance = 2f;
    private const float FloorSearchDistance = 10f;

    /// <summary>How near in x to a wall the boss must be to begin.</summary>
    [Authored] private float maxDistanceToWall;
    [Authored] private Transform? leftWallPoint;
    [Authored] private Transform? rightWallPoint;
    [Authored] private float jumpingGravity;

    /// <summary>The leap's time in the air, for the shortest distance and for half the room or more.</summary>
    [Authored] private float timeToAirTargetMin;
    [Authored] private float timeToAirTargetMax;
    [Authored] private float landingHeight;
    [Authored] private float landingSpeed;
    [Authored] private Template? projectileTemplate;
    [Authored] private Transform? shootingPoint;

    /// <summary>The width of the fan, in degrees.</summary>
    [Authored] private float shootingAngleRange;

    /// <summary>The fan stays between these angles below the horizontal.</summary>
    [Authored] private float minAngle;
    [Authored] private float maxAngle;
    [Authored] private int shootCount;

    /// <summary>Seconds between shots.</summary>
    [Authored] private float shootingRate;
    [Authored] private float projectileInitSpeed;
    [Authored] private float lastAttackTimeDecrement;

    private Vector3 _leftPointPosition;
    private Vector3 _rightPointPosition;
    /// <summary>
    /// Measured between the two authored points, not between the wall hits found from them; zero
    /// when either point is missing.
    /// </summary>
    private float _rangeBetweenWallPoints;
    /// <summary>
    /// Read at initialisation, before the leap and the cling replace the controller's gravity.
    /// </summary>
    private float _defaulltGravity;
    private Wait _shootingWait;
    private Routine? _shooting;
    private SubStateAction subStateAction = SubStateAction.None;

    public enum SubStateAction
    {
        Jumping,
        Shooting,
        Landing,
        None,
    }

    /// <summary>
    /// Compares x only; at equal distances the right wall wins.
    /// </summary>
    private Vector3 NearestWallPoint =>
        MathF.Abs(Transform.Position.X - _leftPointPosition.X) < MathF.Abs(Transform.Position.X - _rightPointPosition.X)
            ? _leftPointPosition
            : _rightPointPosition;

    public override bool IsReadyToTransition() => subStateAction == SubStateAction.None
        && MathF.Abs(Transform.Position.X - NearestWallPoint.X) <= maxDistanceToWall && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        subStateAction = SubStateAction.Jumping;
        Controller.Gravity = jumpingGravity;
        var target = NearestWallPoint;
        // Grows with distance and reaches 1 at half the room's width. With points 20 apart and the
        // wall 5 away the share is 0.5, so times of 0.4 and 0.8 give a flight of 0.6 seconds. A
        // zero range skips the division and gives the shortest time.
        var share = _rangeBetweenWallPoints > 0f
            ? Scalar.Clamp01(MathF.Abs(Transform.Position.X - target.X) / (_rangeBetweenWallPoints * 0.5f))
            : 0f;
        var flightTime = timeToAirTargetMin + (timeToAirTargetMax - timeToAirTargetMin) * share;
        // The arc is solved for the same gravity that was just given to the controller; if the two
        // differed, the boss would miss the wall point.
        Controller.Velocity = Velocity.ParabolicInitialVelocity(Transform.Position, target, flightTime, jumpingGravity);
        TurnTowards(Scalar.Sign(Controller.Velocity.X));
    }

    public override void UpdateState()
    {
        // Shooting has no case here, because the routine moves that stage on. The base update runs
        // only while landing.
        switch (subStateAction)
        {
            case SubStateAction.Jumping:
                Controller.Move();
                // Touching a side ends the leap, not the computed flight time.
                if (Controller.CollisionInfo.AnySide)
                    Cling();
                break;
            case SubStateAction.Landing:
                if (IsGrounded)
                    ChangeToNextState();
                base.UpdateState();
                break;
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        subStateAction = SubStateAction.None;
        // A routine left running would go on firing and then call Land, changing gravity and
        // movement after the state has ended.
        StopRoutine(_shooting);
        Controller.Gravity = _defaulltGravity;
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value != AnimEventName_On || subStateAction != SubStateAction.Shooting)
            return;

        // A repeated event restarts the fan from its first shot instead of running two fans at
        // once.
        StopRoutine(_shooting);
        _shooting = StartRoutine(Shoot());
    }

    public void OnBossKilled() => StopRoutine(_shooting);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _shootingWait = Wait.Seconds(shootingRate);
        _defaulltGravity = Controller.Gravity;
        _leftPointPosition = FindWall(leftWallPoint, Vector2.Left);
        _rightPointPosition = FindWall(rightWallPoint, Vector2.Right);
        _rangeBetweenWallPoints = leftWallPoint is not null && rightWallPoint is not null
            ? MathF.Abs(leftWallPoint.Position.X - rightWallPoint.Position.X)
            : 0f;
    }

    /// <summary>
    /// Looks for the wall surface within 2 units of the marker. A missing marker or a miss gives
    /// the zero vector.
    /// </summary>
    private static Vector3 FindWall(Transform? from, Vector2 direction)
    {
        if (from is null)
            return Vector3.Zero;

        var hit = Cast.Ray(from.Position, direction, WallSearchDistance, LayerMask.Of(Layers.Ground));
        return hit.IsHit ? new Vector3(hit.Point.X, hit.Point.Y, 0f) : Vector3.Zero;
    }

    private void Cling()
    {
        // Turns the boss away from the wall it touched. This has to come before the placing below,
        // which uses the facing to choose the side.
        Face(Controller.CollisionInfo.Right ? -1f : 1f);
        subStateAction = SubStateAction.Shooting;
        Enemy.SetMovementParameters(Vector2.Zero, 0f, 0f);
        Controller.Velocity = Vector3.Zero;
        Controller.Gravity = 0f;
        // Its back against the wall rather than its middle in it.
        var wall = NearestWallPoint;
        // With a wall at x 10 on the right and a body 2 wide, the facing is -1 and the centre goes
        // to x 9.
        Transform.Position = wall with { X = wall.X + Enemy.FacingDirection * Controller.LosslessBoundsSize.X / 2f };
        Animator.SetTrigger(ShootTrigger);
    }

    private IEnumerator<Wait> Shoot()
    {
        for (var i = 0; i < shootCount; i++)
        {
            // Worked out anew for each shot, so the fan follows a player who moves during the
            // volley.
            var (low, high) = Fan();

            // A single shot takes the steepest angle, where a fan of several begins.
            var share = shootCount > 1 ? Scalar.Clamp01(i / (float)(shootCount - 1)) : 0f;
            // Runs from high down to low: five shots over 20 to 60 degrees leave at 60, 50, 40, 30
            // and 20.
            var angle = high + (low - high) * share;
            Fire(angle);
            PlayAttackSfx();
            yield return _shootingWait;
        }

        // Reached one full wait after the last shot, or at once when shootCount is zero.
        Land();
    }

    /// <summary>The angles below the horizontal between which the fan sweeps, aimed at the floor below the player.</summary>
    private (float Low, float High) Fan()
    {
        var target = GroundBelowPlayer();
        var from = shootingPoint?.Position ?? Transform.Position;
        var aim = Vector2.Angle((target - from).XY, new Vector2(Enemy.FacingDirection, 0f));
        var half = shootingAngleRange / 2f;
        // Slides the whole fan back inside the limits without narrowing it. With limits of 10 and
        // 80 and a range of 40, an aim of 20 gives 0 to 40, shifted by 10 to 10 to 50; an aim of
        // 70 gives 50 to 90, shifted to 40 to 80. This needs a range no wider than the gap between
        // the limits.
        var shift = (aim - half < minAngle ? MathF.Abs(aim - half - minAngle) : 0f)
            - (aim + half > maxAngle ? MathF.Abs(aim + half - maxAngle) : 0f);
        return (aim - half + shift, aim + half + shift);
    }

    /// <summary>
    /// Falls back to the player's own position when no ground lies within 10 units below, and to
    /// the boss's position when there is no player.
    /// </summary>
    private Vector3 GroundBelowPlayer()
    {
        if (Enemy.PlayerTransform is not { } player)
            return Transform.Position;

        var hit = Cast.Ray(player.Position, Vector2.Down, FloorSearchDistance, LayerMask.Of(Layers.Ground));
        return hit.IsHit ? new Vector3(hit.Point.X, hit.Point.Y, 0f) : player.Position;
    }

    private void Fire(float angleBelowHorizontal)
    {
        if (shootingPoint is null)
            return;

        // A boss turns by mirroring, which leaves the rotation, and so the right axis, as it was.
        var axis = shootingPoint.Right.XY * Scalar.SignOrPositive(shootingPoint.Scale.X);
        // The sign of the turn depends on the side so that the shot always tips downwards: 30
        // degrees gives about (0.87, -0.5) facing right and (-0.87, -0.5) facing left.
        var direction = axis.Rotated(axis.X >= 0f ? -angleBelowHorizontal : angleBelowHorizontal).Normalized;
        BossShot.Launch(projectileTemplate, SceneObject, shootingPoint.Position, direction, projectileInitSpeed);
    }

    private void Land()
    {
        subStateAction = SubStateAction.Landing;
        // Cling turned the boss away from the wall, so moving along its facing carries it back
        // into the room.
        Enemy.SetMovementParameters(new Vector2(Enemy.FacingDirection, 0f), landingSpeed, 0f);
        // Clinging set gravity to zero; without this the hop would not come down again.
        Controller.Gravity = _defaulltGravity;
        Jump(landingHeight);
        Animator.SetTrigger(LandingTrigger);
    }
}
