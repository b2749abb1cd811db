/// <summary>The damage that a projectile deals in its current flight.</summary>
public interface IProjectileDamage
{
    int Damage { get; }

    void SetDamageValue(int damageValue);
}
