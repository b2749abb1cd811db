/// <summary>What an enemy and all its states share.</summary>
public sealed class EnemyTempData
{
    public DamageData LastDamageData { get; set; }

    public float LastAttackTime { get; set; }

    public void ResetData() => (LastDamageData, LastAttackTime) = (default, Time.Now);
}
