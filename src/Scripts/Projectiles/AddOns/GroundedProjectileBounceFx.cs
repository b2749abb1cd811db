/*
 * Places a pooled effect where a projectile touches the ground or a wall. Both handlers only
 * choose how to turn and mirror the one drawing; Play finds the contact point and applies their
 * choice.
 */
using Orvex.Projectile;

/// <summary>Shows an effect where a projectile bounces, drawn for rising off a wall on the left.</summary>
public sealed class GroundedProjectileBounceFx
    : Behaviour, IProjectileBounceListener, IGroundedProjectileSideCollisionHandler
{
    [Authored] private Template? _fxTemplate;
    [Authored] private bool _flipWithVelocity = true;

    /// <summary>
    /// The quarter turn puts the drawing's wall underneath, and its upper side then points left. Y
    /// is therefore mirrored for a projectile that moves right.
    /// </summary>
    public void OnBounce(GroundedProjectile projectile) => Play(
        projectile, Rotation.FromAngle(90f),
        new Vector3(1f, _flipWithVelocity && projectile.Velocity.X >= 0f ? -1f : 1f, 1f));

    public void OnSideCollideProjectile(GroundedProjectile projectile)
    {
        // A wall on the right needs the drawing mirrored on X.
        var x = projectile.Controller2D.CollisionInfo.Right ? -1f : 1f;
        var y = _flipWithVelocity ? Scalar.SignOrPositive(projectile.Velocity.Y) : 1f;
        Play(projectile, Rotation.Identity, new Vector3(x, y, 1f));
    }

    private static Vector3 GetContactPoint(GroundedProjectile projectile)
    {
        var edges = projectile.Controller2D.RaycastOrigins;
        // The order matters when several sides touch at once: below wins over right, and right
        // over left.
        return projectile.Controller2D.CollisionInfo switch
        {
            { Below: true } => edges.MidBottom,
            { Right: true } => edges.MidRight,
            { Left: true } => edges.MidLeft,
            _ => projectile.Transform.Position.XY,
        };
    }

    private void Play(GroundedProjectile projectile, Rotation rotation, Vector3 scale) =>
        Pools.Take(_fxTemplate, GetContactPoint(projectile), rotation)?.Transform.LocalScale = scale;
}
