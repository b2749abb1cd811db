/*
 * Turns one cast into projectiles in nested steps. DoMagicAttack fires one volley at once, or
 * starts a routine on the player that fires several. Each volley fans its shots around the
 * authored direction, and each shot gets its own random spread, shooting point and damage. Facing
 * and position are read again for every volley, so a serial cast follows a player who turns or
 * moves. OnValidate keeps authored numbers within limits that the firing code relies on.
 */
using Orvex.Projectile;

/// <summary>Shoots a projectile, a fan of them, or several volleys in a row.</summary>
public sealed class BasicMagicSpell : ProjectileBasedMagicSpell
{
    private const float FullCircle = 360f;

    [Authored] private bool expandShootingPoint;
    [Authored] private float expandOffset = 2f;
    [Authored] private bool randomizeShootingPoint;
    [Authored] private Vector2 randomizedPositionValue = Vector2.One;
    [Authored] private IntersectionCheckingType shootingPointCorrecting;
    [Authored] private float raycastLength;
    [Authored] private Vector2 boxCastSize;
    [Authored] private float projectileInitSpeed = 15f;
    [Authored] private Vector2 projectileInitDirection = Vector2.Right;

    /// <summary>Degrees by which a forward shot is tilted down, whichever way the player faces.</summary>
    [Authored] private float shootingAngleOffset;
    [Authored] private bool useDirectionSpread;
    [Authored] private float spreadAngle = 10f;
    [Authored] private bool shootMultiple;
    [Authored] private int multipleShotsCount = 3;
    [Authored] private float angleBetweenShots = 20f;
    [Authored] private bool allowOverflowFullCycle;
    [Authored] private bool shootSerial;
    [Authored] private int serialShootCount = 2;
    [Authored] private float serialShootRate = 0.25f;

    /// <summary>The volleys of the last cast, which go on even if another cast follows.</summary>
    public Routine? SerialShootingRoutine { get; private set; }

    public override void DoMagicAttack(Player player)
    {
        ResetSystem();
        if (ProjectileTemplate is null)
            return;

        if (shootSerial)
            SerialShootingRoutine = player.StartRoutine(FireSerial(player));
        else
            FireProjectiles(player);
    }

    /// <summary>
    /// Clears the handle without stopping the routine, so that after a cast that is not serial the
    /// property reads null.
    /// </summary>
    public void ResetSystem() => SerialShootingRoutine = null;

    protected override void OnValidate()
    {
        projectileInitSpeed = MathF.Max(projectileInitSpeed, 0f);
        expandOffset = MathF.Max(expandOffset, 0f);
        randomizedPositionValue = Vector2.Max(randomizedPositionValue, Vector2.Zero);
        spreadAngle = MathF.Max(spreadAngle, 0f);
        serialShootCount = Math.Max(serialShootCount, 1);
        serialShootRate = MathF.Max(serialShootRate, 0f);
        // Raised before the angle is limited, because that step may divide the full circle by this
        // count.
        multipleShotsCount = Math.Max(multipleShotsCount, 2);
        angleBetweenShots = allowOverflowFullCycle
            ? MathF.Min(angleBetweenShots, FullCircle / multipleShotsCount)
            : MathF.Max(angleBetweenShots, 0f);
    }

    private IEnumerator<Wait> FireSerial(Player player)
    {
        FireProjectiles(player);
        // The first volley has already gone. A rate of zero ends the cast there, while a count of
        // 2 at 0.25 fires the second one a quarter of a second later.
        for (var fired = 1; fired < serialShootCount && serialShootRate > 0f; fired++)
        {
            yield return Wait.Seconds(serialShootRate);
            FireProjectiles(player);
        }
    }

    private void FireProjectiles(Player player)
    {
        var shots = shootMultiple ? multipleShotsCount : 1;
        for (var i = 0; i < shots; i++)
        {
            // Centres the fan on the shot direction. At 20 degrees apart, three shots turn by -20,
            // 0 and 20, two by -10 and 10, and a single shot by 0.
            var placeInFan = Rotation.FromAngle(angleBetweenShots * ((1 - shots) * 0.5f + i));
            FireSingleProjectile(player, placeInFan * GetShotDirection(player.FacingDirection));
        }
    }

    private Vector3 GetShotDirection(int facing)
    {
        var direction = new Vector3(projectileInitDirection.X * facing, projectileInitDirection.Y);
        // The turn that lowers a shot to the left would raise one to the right, so for forward
        // shots the sign changes with the facing: an offset of 10 becomes -10 to the right and
        // stays 10 to the left.
        var angle = direction.X > 0f && projectileInitDirection.X > 0f ? -shootingAngleOffset : shootingAngleOffset;
        if (useDirectionSpread)
            angle += Rng.Range(-spreadAngle, spreadAngle);
        // GetShootingPoint measures distances along this direction, so it needs unit length
        // whatever the authored vector is.
        return (Rotation.FromAngle(angle) * direction).Normalized;
    }

    private void FireSingleProjectile(Player player, Vector3 direction)
    {
        if (ProjectileTemplate is null)
            return;

        var point = GetShootingPoint(player, direction);
        var shot = Pools.Take(ProjectileTemplate, point);
        // Asked for again at each shot, so a later volley can carry other damage than the first.
        UpdateProjectileDamage(shot, player);
        shot.GetComponent<VelocityBasedProjectile>()?.SetOwner(player.SceneObject).SetInitPosition(point)
            .SetInitDirection(direction).SetInitSpeed(projectileInitSpeed).InitializeProjectile();
    }

    private Vector3 GetShootingPoint(Player player, Vector3 direction)
    {
        var point = GetBasicSootingPosition(player);
        if (randomizeShootingPoint)
        {
            // The authored value is the full size of the box around the point: 1 by 1 shifts it by
            // up to 0.5 either way, along the shot and across it.
            var reach = randomizedPositionValue * 0.5f;
            point += direction * Rng.Range(-reach.X, reach.X);
            point += direction.XY.Perpendicular * Rng.Range(-reach.Y, reach.Y);
        }

        if (expandShootingPoint)
            point += direction * expandOffset;

        var (origin, facing) = (player.Transform.Position, new Vector2(player.FacingDirection, 0f));
        // Comes last, so that it judges the point after the random shift and the expansion. It may
        // move the point through the ref argument.
        ProjectileUtility.CorrectIntersection(
            shootingPointCorrecting, origin, ref point, direction, facing, raycastLength, boxCastSize);
        return point;
    }
}
