/// <summary>A behaviour that sits beside an <see cref="global::Enemy"/> on the same object.</summary>
public abstract class EnemyCompanion : Behaviour
{
    public Enemy Enemy => field ??= RequireComponent<Enemy>();
}
