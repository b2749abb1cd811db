using Engine.Rendering;

/// <summary>Makes the player flash for as long as a hit leaves them invulnerable.</summary>
public sealed class PlayerFlashSprite : Behaviour
{
    [Authored] private SpriteRenderer[] targetRenderers = [];
    [Authored] private Color targetColor;
    [Authored] private float flashRate = 0.1f;
    [Authored] private bool useSafeDuration;

    private DamageReceiver? damageReceiver;
    private PlayerHealth? playerHealth;
    private PlayerHurtData playerHurtData = null!;

    protected override void OnCreate()
    {
        damageReceiver = GetComponent<DamageReceiver>();
        playerHealth = GetComponent<PlayerHealth>();
        playerHurtData = this.PlayerRecords().HurtData;
    }

    protected override void OnEnable() => damageReceiver?.DamageReceived += OnDamageReceived;

    protected override void OnDisable() => damageReceiver?.DamageReceived -= OnDamageReceived;

    private void OnDamageReceived(DamageData damage)
    {
        // A value below 0 is a blow that a herb has turned into healing.
        if (playerHealth is not { CurrentHealth: > 0 } || damage.DamageValue < 0)
            return;

        var duration = playerHurtData.InvulnerableDuration;
        StopAllRoutines();
        StartRoutine(FlashSprites.FlashSpritesColorByDuration(
            targetRenderers, duration, Scalar.Clamp(flashRate, 0f, duration), targetColor, false, useSafeDuration));
    }
}
