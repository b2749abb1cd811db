/// <summary>A charm that is told of each kill, with the killing blow.</summary>
public interface IKilledEnemyReleatedSkillItem
{
    void OnEnemyKilled(Player player, DamageData damageData);
}
