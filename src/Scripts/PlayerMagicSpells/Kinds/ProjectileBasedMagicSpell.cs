/// <summary>A spell that sends something flying.</summary>
public abstract class ProjectileBasedMagicSpell : PlayerMagicSpell
{
    [Authored] private Vector2 shootingPointOffset = new(0.75f, 0.25f);

    /// <summary>What the spell sends; a spell without it does nothing.</summary>
    [Authored] public Template? ProjectileTemplate { get; private set; }

    protected static void UpdateProjectileDamage(SceneObject projectile, Player player) =>
        projectile.GetComponent<IProjectileDamage>()?.SetDamageValue(GetDamage(player));

    protected Vector3 GetBasicSootingPosition(Player player) => InFrontOf(player, shootingPointOffset);
}
