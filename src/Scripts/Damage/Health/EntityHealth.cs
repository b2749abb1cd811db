/// <summary>Health with an authored maximum, for enemies and objects.</summary>
public abstract class EntityHealth : Health
{
    private const int maxHealthMinValue = 1;

    [Authored] private int maxHealth = 50;

    public override int MaxHealth => Math.Max(maxHealth, maxHealthMinValue);
}
