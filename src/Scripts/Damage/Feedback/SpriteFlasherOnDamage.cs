/// <summary>Flashes the sprites whenever the receiver beside it takes damage.</summary>
public sealed class SpriteFlasherOnDamage : FlashSprite
{
    [Authored] private bool flashOnZeroHealth = true;

    private DamageReceiver? damageReceiver;
    private Health? health;

    protected override void OnCreate()
    {
        base.OnCreate();
        damageReceiver = GetComponent<DamageReceiver>();
        health = GetComponent<Health>();
    }

    protected override void OnEnable() => damageReceiver?.DamageReceived += OnDamageReceived;

    protected override void OnDisable() => damageReceiver?.DamageReceived -= OnDamageReceived;

    private void OnDamageReceived(DamageData damage)
    {
        // Something without a Health flashes at every blow. Otherwise the health has already been
        // lowered: a blow of 10 on 10 health reads 0 here, and flashes only if flashOnZeroHealth
        // is set.
        if (!health.Exists() || flashOnZeroHealth || health.CurrentHealth > 0)
            FlashSprites();
    }
}
