/// <summary>Flashes the sprites whenever the receiver beside it accepts a hit.</summary>
public sealed class SpriteFlasherOnHit : FlashSprite
{
    private HitRecevier? hitRecevier;

    protected override void OnCreate()
    {
        base.OnCreate();
        hitRecevier = GetComponent<HitRecevier>();
    }

    protected override void OnEnable() => hitRecevier?.HitRecevied += OnHitReceived;

    protected override void OnDisable() => hitRecevier?.HitRecevied -= OnHitReceived;

    private void OnHitReceived(HitData hit) => FlashSprites();
}
