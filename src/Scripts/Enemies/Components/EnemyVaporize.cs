/// <summary>Lets a vaporising trigger remove an enemy. That does not count as a death.</summary>
public sealed class EnemyVaporize : VaporizeObject
{
    protected override void OnVaporized() => RequireComponent<Enemy>().SetAlive(false);
}
