/// <summary>The base of the states in which the enemy disappears from one place and comes back in another.</summary>
public abstract class EnemyVanishingState : EnemyState
{
    [Authored] private float healthBatFadeOutDuration = 0.1f;

    private EnemyHealthBar? healthBar;

    public override void EnterState()
    {
        base.EnterState();
        Enemy.SetDamageInteraction(false);
        healthBar?.FadeOutHealthBar(healthBatFadeOutDuration);
    }

    protected override void OnInitialize() => healthBar = GetComponentInChildren<EnemyHealthBar>();
}
