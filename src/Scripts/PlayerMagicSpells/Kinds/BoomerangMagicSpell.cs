/*
 * Takes a boomerang from the pool in front of the player and sets its damage. It is then given its
 * start point, the player's transform and the facing, all before InitializeProjectile is called.
 */
using Orvex.Projectile;

/// <summary>Throws something that comes back to the player.</summary>
public sealed class BoomerangMagicSpell : ProjectileBasedMagicSpell
{
    public override void DoMagicAttack(Player player)
    {
        if (ProjectileTemplate is null)
            return;

        var point = GetBasicSootingPosition(player);
        var shot = Pools.Take(ProjectileTemplate, point);
        UpdateProjectileDamage(shot, player);
        shot.GetComponent<BoomerangProjectile>()?.SetInitPosition(point).SetInitPointTransform(player.Transform)
            .SetLauncherDirection(new Vector2(player.FacingDirection, 0f)).InitializeProjectile();
    }
}
