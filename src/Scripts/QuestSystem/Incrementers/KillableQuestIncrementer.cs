/// <summary>Counts its enemy's death towards a quest.</summary>
public sealed class KillableQuestIncrementer : QuestIncrementer
{
    private Enemy? enemy;

    public void IncrementQuestValue() => Count();

    protected override void OnCreate() => enemy = GetComponent<Enemy>();

    /// <summary>
    /// Relies on OnCreate having set the enemy; without an Enemy component nothing is subscribed
    /// and no death is counted.
    /// </summary>
    protected override void OnEnable() => enemy?.EnemyDied += IncrementQuestValue;

    protected override void OnDisable() => enemy?.EnemyDied -= IncrementQuestValue;
}
