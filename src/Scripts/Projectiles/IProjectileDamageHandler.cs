using Orvex.Projectile;

/// <summary>A part of a projectile that reacts when it has hurt something.</summary>
public interface IProjectileDamageHandler
{
    void OnProjectileDamage(Projectile projectile, DamageData damageData);
}
